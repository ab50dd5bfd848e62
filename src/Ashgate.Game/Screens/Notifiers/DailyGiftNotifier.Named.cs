namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class DailyGiftNotifier
{
    public static DailyGiftNotifier? Instance => field = field.Live() ?? World.Find<DailyGiftNotifier>();
}
