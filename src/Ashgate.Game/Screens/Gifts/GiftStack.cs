using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Event;
using Ashgate.Game.Screens.Rewards;

namespace Ashgate.Game.Screens.Gifts;

/// <summary>A gift on the bar of purchases that stands for one VIP level. It is the same gift as the level's card below.</summary>
public sealed class GiftStack : GiftSlot
{
    public required IAPStackGift iapSG { get; init; }
    public required int id { get; init; }

    private static PlayerData Player => DataHolder.Instance.playerData;

    /// <summary>Asks itself whether the gift is due, since the card can have taken it since the bar was drawn.</summary>
    public override void onClick()
    {
        Item[] items = [.. gifts.Select(gift => gift.AsItem())];
        if (Player.rewardIAPStackGift[id] != GiftState.Claimable || !RewardRoom.AdmitsGift(items))
        {
            return;
        }

        Player.setRewardIAPStackGift(id, GiftState.Claimed);
        base.onClick();
        iapSG.setUI();
        Node.GetInParents<VipGiftManager>()?.setUI();
        RewardFlourish.Announce(SoundNames.Reward, items);
    }
}
