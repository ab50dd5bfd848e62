namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AccessoriesNotifier
{
    public static AccessoriesNotifier? Instance => field = field.Live() ?? World.Find<AccessoriesNotifier>();
}
