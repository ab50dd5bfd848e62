namespace Ashgate.Playtest.Crashes;

/// <summary>Reports the holdings after every step that changed them, before the game hands that step to the disk.</summary>
internal sealed class Witness : WorldSystem
{
    private Holdings? last;

    public override StepPhase Phases => StepPhase.End;

    public string Errand { get; set; } = "";

    /// <summary>The steps that have changed something.</summary>
    public int Changes { get; private set; }

    public override void Step(StepPhase phase)
    {
        var now = Holdings.Read();
        if (now == last)
            return;

        new Testimony(last is null ? Occasion.Ready : Occasion.Changed, now, Errand).Give();
        last = now;
        Changes++;
    }
}
