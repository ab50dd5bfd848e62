namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while the gift of the player's VIP level can be claimed.</summary>
public sealed class VipGiftNotifier : Notifier
{
    private static readonly WorldLocal<VipGiftNotifier?> InstanceInWorld = new();

    public static VipGiftNotifier? Instance => InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<VipGiftNotifier>();

    public override void setUI() => Show(Player.haveRewardIAPStack());
}
