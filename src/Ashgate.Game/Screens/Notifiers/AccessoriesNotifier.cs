namespace Ashgate.Game.Screens.Notifiers;

/// <summary>The inventory's dot, which follows the keys as the chests' does.</summary>
public sealed partial class AccessoriesNotifier : Notifier
{
    public override void setUI() => Show(TreasureNotifier.HasKey);
}
