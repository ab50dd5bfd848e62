/*
 * Tests that a world-local value is made anew for each world, with two worlds alive at once in
 * separate tasks and a third one after them.
 */
namespace Ashgate.Engine.Tests;

public sealed class WorldLocalTests
{
    private static readonly WorldLocal<List<int>> Numbers = new(() => [0]);

    [Fact]
    public async Task Each_world_starts_from_the_first_value_and_keeps_its_own()
    {
        // Neither task reads its list before both have written, so a shared list would show both
        // numbers.
        using var together = new Barrier(2);
        var seen = await Task.WhenAll(Task.Run(() => Write(1)), Task.Run(() => Write(2)));
        using var later = new World();

        Assert.Equal([[0, 1], [0, 2]], seen);
        Assert.Equal([0], Numbers.Value);

        List<int> Write(int number)
        {
            using var world = new World();
            Numbers.Value.Add(number);
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));
            return [.. Numbers.Value];
        }
    }
}
