namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while the gift of the player's VIP level can be claimed.</summary>
public sealed partial class VipGiftNotifier : Notifier
{
    public override void setUI() => Show(Player.haveRewardIAPStack());
}
