using Ashgate.Game.Data.Player;

namespace Ashgate.Game.Screens.Notifiers;

/// <summary>Lit while a growth gift can be claimed.</summary>
public sealed partial class GrownGiftNotifier : Notifier
{
    internal static bool IsDue => Player.rewardGrownGift.Contains(GiftState.Claimable);

    public override void setUI() => Show(IsDue);
}
