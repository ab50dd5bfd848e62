namespace Ashgate.Engine.Tests;

/// <summary>Gives a test a fresh world, and fails it on any logged error that it did not take from <see cref="Errors"/>.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => Log.Sink = Errors;

    protected World World { get; } = new(seed: 1);

    protected ErrorLog Errors { get; } = new();

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors.Errors);
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));
}
