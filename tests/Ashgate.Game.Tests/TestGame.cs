using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests;

/// <summary>The real game on a temporary data folder. Disposing it fails the test on any logged error that was not taken.</summary>
public sealed class TestGame(DriverOptions options) : Driver(options)
{
    /// <summary>Opens a scene, or with none an empty world.</summary>
    public TestGame(string? scene = null) : this(new DriverOptions { Scene = scene })
    {
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct().Take(5)));
    }
}
