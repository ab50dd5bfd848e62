namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Counts nothing, and leaves its dot to the missions' own rule.</summary>
public sealed class MissionNotifer : Notifier
{
    private static readonly WorldLocal<MissionNotifer?> InstanceInWorld = new();

    public static MissionNotifer? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public override void setUI() => counter = 0;

    protected override void OnCreated() => Instance = this;
}
