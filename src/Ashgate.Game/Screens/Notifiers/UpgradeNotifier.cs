/*
 * Lights the upgrade button's dot with the number of worn pieces that gold or rubies can improve.
 */
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Counts the worn pieces, jewellery aside, whose upgrade the player can pay for.</summary>
public sealed class UpgradeNotifier : Notifier
{
    private static readonly MainItemType[] types = [MainItemType.ARMOR, MainItemType.GLOVER, MainItemType.SHOE, MainItemType.PANTS];

    private static readonly WorldLocal<UpgradeNotifier?> InstanceInWorld = new();

    public static UpgradeNotifier? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    /// <summary>
    /// OfType drops the nulls of empty places: without shoes, three pieces are tested. One payable
    /// both ways counts once.
    /// </summary>
    public override void setUI() =>
        Show(types.Select(Player.getItemByType).OfType<MainItemInven>()
            .Count(item => item.canUpgradeWithGold() || item.canUpgradeWithRuby()));

    protected override void OnCreated() => Instance = this;
}
