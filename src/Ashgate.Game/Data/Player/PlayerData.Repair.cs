/*
 * Brings gift arrays, levels and selections into the ranges that the rest of the class indexes
 * with, and gives a record without skins the first hero's first one.
 */
using Ashgate.Game.Data.Fighters;

namespace Ashgate.Game.Data.Player;

// Making a record that was read from outside safe to play with.
public sealed partial class PlayerData
{
    internal override void Repair()
    {
        dailyGift = Fitted(dailyGift, GiftState.AllLocked(DailyGiftDays));
        rewardIAPStackGift = Fitted(rewardIAPStackGift, GiftState.AllLocked(VipLevels));
        rewardGrownGift = Fitted(rewardGrownGift, GiftState.AllLocked(GrownGifts));
        curVip = Math.Clamp(curVip, NoVip, VipLevels - 1);
        level = Math.Clamp(level, 0, MaxLevel);
        foreach (var hero in DataHolder.HeroNumbers)
        {
            LevelOf(hero) = Math.Clamp(LevelOf(hero), 0, MaxLevel);
        }

        if (HeroSkinList.Count == 0)
        {
            HeroSkinList.Add(SkinEntry(1, 1));
        }

        // The hero must be settled before the skin, because the skin's upper limit is the number
        // of skins of that hero.
        HeroIDSel = DataHolder.IsHero(HeroIDSel) ? HeroIDSel : 1;
        SkinIDSel = Math.Clamp(SkinIDSel, 1, HeroRoster.Of(HeroIDSel).skinPrices.Length);
    }
}
