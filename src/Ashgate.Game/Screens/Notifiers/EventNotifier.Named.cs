namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class EventNotifier
{
    private static readonly WorldLocal<EventNotifier?> InstanceInWorld = new();

    public static EventNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<EventNotifier>();
}
