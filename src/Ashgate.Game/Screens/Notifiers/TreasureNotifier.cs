using Ashgate.Game.Screens.Chests;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while the player has a key, or a free one is waiting.</summary>
public sealed partial class TreasureNotifier : Notifier
{
    internal static bool HasKey =>
        ChestManager.keyCode.Any(code => Holder.inventory.getAllAttrByCode(code) > 0) || Holder.inventory.hasFreeKey();

    public override void setUI() => Show(HasKey);
}
