namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Counts nothing, and leaves its dot to the missions' own rule.</summary>
public sealed class MissionNotifer : Notifier
{
    public static MissionNotifer? Instance { get => field.Live(); private set; }

    public override void setUI() => counter = 0;

    protected override void OnCreated() => Instance = this;
}
