namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class VipGiftNotifier
{
    public static VipGiftNotifier? Instance => field = field.Live() ?? World.Find<VipGiftNotifier>();
}
