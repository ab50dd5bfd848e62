namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while the gift of the player's VIP level can be claimed.</summary>
public sealed class VipGiftNotifier : Notifier
{
    public static VipGiftNotifier? Instance => field = field.Live() ?? World.Find<VipGiftNotifier>();

    public override void setUI() => Show(Player.haveRewardIAPStack());
}
