namespace Ashgate.Game.Screens.Notifiers;

/// <summary>The inventory's dot, which follows the keys as the chests' does.</summary>
public sealed class AccessoriesNotifier : Notifier
{
    public static AccessoriesNotifier? Instance => field = field.Live() ?? World.Find<AccessoriesNotifier>();

    public override void setUI() => Show(TreasureNotifier.HasKey);
}
