namespace Ashgate.Engine;

/// <summary>A handle on a started routine. The default one, and one whose routine has ended, are safe to stop.</summary>
public readonly struct Routine
{
    private readonly RoutineRunner.Slot? slot;
    private readonly int generation;

    internal Routine(RoutineRunner.Slot slot) => (this.slot, generation) = (slot, slot.Generation);

    public bool IsRunning => slot is not null && slot.Generation == generation;

    /// <summary>Ends the routine where it stands; its <c>finally</c> blocks do not run.</summary>
    public void Stop()
    {
        if (IsRunning)
            slot!.Stop();
    }
}
