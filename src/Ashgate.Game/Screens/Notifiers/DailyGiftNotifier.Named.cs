namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class DailyGiftNotifier
{
    private static readonly WorldLocal<DailyGiftNotifier?> InstanceInWorld = new();

    public static DailyGiftNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<DailyGiftNotifier>();
}
