namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class VipGiftNotifier
{
    private static readonly WorldLocal<VipGiftNotifier?> InstanceInWorld = new();

    public static VipGiftNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<VipGiftNotifier>();
}
