namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class TreasureNotifier
{
    private static readonly WorldLocal<TreasureNotifier?> InstanceInWorld = new();

    public static TreasureNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<TreasureNotifier>();
}
