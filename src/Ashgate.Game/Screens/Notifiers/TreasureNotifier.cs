using Ashgate.Game.Screens.Chests;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while the player has a key, or a free one is waiting.</summary>
public sealed class TreasureNotifier : Notifier
{
    private static readonly WorldLocal<TreasureNotifier?> InstanceInWorld = new();

    public static TreasureNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<TreasureNotifier>();

    internal static bool HasKey =>
        ChestManager.keyCode.Any(code => Holder.inventory.getAllAttrByCode(code) > 0) || Holder.inventory.hasFreeKey();

    public override void setUI() => Show(HasKey);
}
