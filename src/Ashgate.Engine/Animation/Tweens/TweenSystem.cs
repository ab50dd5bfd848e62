/*
 * Keeps the running tweens and a stack of spent ones for reuse. Take hands out a run that is
 * already listed, so its caller must call Begin on it straight away; Step then advances each run
 * and ends it when it is over or its node is gone.
 */
namespace Ashgate.Engine.Animation.Tweens;

/// <summary>Runs the tweens in the order in which they began, so that of two on one property the later shows.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly Stack<TweenRun> spare = [];

    public ActiveSet<TweenRun> Running { get; } = new();

    public override StepPhase Phases => StepPhase.Animation;

    public TweenRun Take()
    {
        var run = spare.TryPop(out var used) ? used : new TweenRun();
        Running.Add(run);
        return run;
    }

    /// <summary>
    /// Call it once per use: a second call would push the run twice, and two tweens would then
    /// share it.
    /// </summary>
    public void End(TweenRun run)
    {
        Running.Remove(run);
        run.Clear();
        spare.Push(run);
    }

    public override void Step(StepPhase phase)
    {
        foreach (var run in Running)
        {
            // Taken before advancing, because a setter may stop this very tween; the handle then
            // reports that it has lapsed.
            var handle = new Tween(run);
            try
            {
                if (run.Node.Live() is not { } node)
                {
                    handle.Stop();
                }
                else if (run.Advance(node) && handle.IsRunning)
                {
                    // Read first, as End clears it. Ending before the call lets the callback begin
                    // new tweens, which may reuse this run.
                    var completed = run.Completed;
                    End(run);
                    completed?.Invoke();
                }
            }
            catch (Exception exception)
            {
                // Does nothing if the callback threw, since the tween has ended by then.
                handle.Stop();
                Log.Error("A tween failed", exception);
            }
        }
    }
}
