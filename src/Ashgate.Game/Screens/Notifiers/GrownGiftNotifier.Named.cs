namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class GrownGiftNotifier
{
    public static GrownGiftNotifier? Instance => field = field.Live() ?? World.Find<GrownGiftNotifier>();
}
