namespace Ashgate.Game.Screens.Notifiers;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AccessoriesNotifier
{
    private static readonly WorldLocal<AccessoriesNotifier?> InstanceInWorld = new();

    public static AccessoriesNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<AccessoriesNotifier>();
}
