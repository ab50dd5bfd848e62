namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class GrownGiftNotifier
{
    private static readonly WorldLocal<GrownGiftNotifier?> InstanceInWorld = new();

    public static GrownGiftNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<GrownGiftNotifier>();
}
