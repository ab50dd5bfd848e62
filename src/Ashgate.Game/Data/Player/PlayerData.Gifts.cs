/*
 * Moves gifts from locked to claimable to claimed in three arrays, where a gift's index is its
 * day, VIP level or growth step. Purchases unlock VIP gifts through addTotalIAPPurchared, and
 * level-ups unlock growth gifts through refreshGrownGift. Each change is followed by a save.
 */
namespace Ashgate.Game.Data.Player;

// The states of the daily, VIP and growth gifts. A search that finds nothing gives -1.
public sealed partial class PlayerData
{
    private static float[] VipThresholds => DataHolder.Instance.playerDefine.iapGiftPoint;

    public void unlockNextGiftDay()
    {
        var day = Array.IndexOf(dailyGift, GiftState.Locked);
        if (day >= 0)
        {
            SetGift(dailyGift, day, GiftState.Claimable);
        }
    }

    public void rewardDailyGift(int id) => SetGift(dailyGift, id, GiftState.Claimed);

    public int getCanRewarDaily() => Array.IndexOf(dailyGift, GiftState.Claimable);

    /// <summary>
    /// Needs thresholds in ascending order. With 5, 20 and 50, a total of 30 gives index 1; a total
    /// below 5 gives -1, which equals NoVip.
    /// </summary>
    public int getCurrentVip() => Array.FindLastIndex(VipThresholds, threshold => threshold <= totalIAPPurchared);

    /// <summary>Counts a purchase. Only the level reached is unlocked: levels that it leaps over stay locked.</summary>
    public void addTotalIAPPurchared(float value)
    {
        Log.Info("addTotalIAPPurchared");
        totalIAPPurchared += value;
        curVip = getCurrentVip();
        // NoVip is tested first because -1 can't index the array. Only a locked gift is opened, so
        // a later purchase at the same level doesn't bring back a claimed one.
        if (curVip != NoVip && rewardIAPStackGift[curVip] == GiftState.Locked)
        {
            rewardIAPStackGift[curVip] = GiftState.Claimable;
        }

        save();
    }

    public bool haveRewardIAPStack() => curVip != NoVip && rewardIAPStackGift[curVip] == GiftState.Claimable;

    public void setRewardIAPStackGift(int index, int value) => SetGift(rewardIAPStackGift, index, value);

    public int getFirstLockRewardIAP() => Array.IndexOf(rewardIAPStackGift, GiftState.Locked);

    public int getFirstCanRewardIAP() => Array.IndexOf(rewardIAPStackGift, GiftState.Claimable);

    /// <summary>Reopens the claimed gift of the current VIP level; lower levels stay claimed.</summary>
    public void refreshIapStackGift()
    {
        var last = rewardIAPStackGift.Length - 1;
        for (var vip = 0; vip <= last; vip++)
        {
            // The last level has no next threshold, so it is tested before the lookup. With 5, 20
            // and 50 and a total of 30, level 0 is passed over because 20 is reached, and level 1
            // reopens because 50 is not.
            if (rewardIAPStackGift[vip] == GiftState.Claimed && (vip == last || VipThresholds[vip + 1] > totalIAPPurchared))
            {
                rewardIAPStackGift[vip] = GiftState.Claimable;
                break;
            }
        }

        save();
    }

    public void refreshGrownGift()
    {
        foreach (var (id, gift) in DataHolder.Instance.grownGiftDefine.growGifts.Index())
        {
            if (level >= gift.level && rewardGrownGift[id] == GiftState.Locked)
            {
                rewardGrownGift[id] = GiftState.Claimable;
            }
        }

        save();
    }

    public bool canRewardGrownUp(int id) => rewardGrownGift[id] == GiftState.Claimable;

    public void rewardGrownUp(int id) => SetGift(rewardGrownGift, id, GiftState.Claimed);

    /// <summary>
    /// The index isn't checked: a -1 from a search throws here, before the save.
    /// </summary>
    private void SetGift(int[] gifts, int index, int state)
    {
        gifts[index] = state;
        save();
    }
}
