namespace Ashgate.Engine.Animation.Tweens;

/// <summary>A handle on a running tween, to set it up in a chain or to stop it. It is harmless once the tween has ended.</summary>
public readonly struct Tween
{
    public const int Forever = int.MaxValue;

    private readonly TweenRun? run;
    private readonly int serial;

    internal Tween(TweenRun run) => (this.run, serial) = (run, run.Serial);

    public bool IsRunning => Run is not null;

    private TweenRun? Run => run?.Serial == serial ? run : null;

    /// <summary>The pace; <see cref="Ease.Out"/> unless set.</summary>
    public Tween Eased(Ease ease)
    {
        Run?.Ease = ease;
        return this;
    }

    /// <summary>Waits first; the tween then starts from wherever its node is by that time.</summary>
    public Tween After(float delay)
    {
        Run?.Elapsed = -delay;
        return this;
    }

    /// <summary>Runs so many times in all, every second one backwards if it <paramref name="swings"/>.</summary>
    public Tween Looped(int passes = Forever, bool swings = false)
    {
        Run?.Passes = passes;
        Run?.Swings = swings;
        return this;
    }

    /// <summary>Called at the end, but not when the tween is stopped or its node destroyed.</summary>
    public Tween Then(Action completed)
    {
        Run?.Completed += completed;
        return this;
    }

    /// <summary>Leaves the node as it is now.</summary>
    public void Stop()
    {
        if (Run is { } running)
            World.Current.Get<TweenSystem>().End(running);
    }
}
