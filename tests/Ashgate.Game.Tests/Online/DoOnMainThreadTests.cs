/*
 * Checks that queued actions wait for a DoOnMainThread node to drain them, in order, whichever
 * thread queued them.
 */
namespace Ashgate.Game.Tests.Online;

public sealed class DoOnMainThreadTests
{
    [Fact]
    public void Actions_wait_for_a_drain_keep_their_order_and_outlast_one_that_fails()
    {
        using var game = new TestGame();
        var ran = new List<int>();
        DoOnMainThread.Enqueue(() =>
        {
            ran.Add(1);
            DoOnMainThread.Enqueue(() => ran.Add(4));
        });
        DoOnMainThread.Enqueue(() => ran.Add(2));
        DoOnMainThread.Enqueue(() => throw new InvalidOperationException("boom"));
        DoOnMainThread.Enqueue(() => ran.Add(3));
        game.Step();

        game.World.Spawn(new Node("queue", new DoOnMainThread()));
        game.Step();
        // The failing action ends this drain, so 3 and the nested 4 stay queued for the next step.
        Assert.Equal([1, 2], ran);
        Assert.Contains("boom", Assert.Single(game.TakeErrors()));

        var fromWorkers = 0;
        // The unguarded increment still reaches 1000, because the stepping thread runs the
        // actions.
        Parallel.For(0, 1000, _ => DoOnMainThread.Enqueue(() => fromWorkers++));
        game.Step();
        Assert.Equal([1, 2, 3, 4], ran);
        Assert.Equal(1000, fromWorkers);
    }
}
