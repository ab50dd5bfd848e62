namespace Ashgate.Game.Screens.Notifiers;

/// <summary>The inventory's dot, which follows the keys as the chests' does.</summary>
public sealed class AccessoriesNotifier : Notifier
{
    private static readonly WorldLocal<AccessoriesNotifier?> InstanceInWorld = new();

    public static AccessoriesNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<AccessoriesNotifier>();

    public override void setUI() => Show(TreasureNotifier.HasKey);
}
