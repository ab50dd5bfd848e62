using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Playtest.Driving;

// The player who can afford everything and has everything to claim.
public sealed partial record Profile
{
    /// <summary>Can be applied again and again: it first empties the bags, and reopens the gifts and quests.</summary>
    public static Profile Rich(int hero = 1)
    {
        var fit = FitFor("1-20", hero);
        return fit with
        {
            Gold = 500_000,
            Gems = 20_000,
            Energy = 1000,
            SkipTickets = 20,
            StagesCleared = 6,
            Prepare = EmptyBags + fit.Prepare + HalveNormalAttack + StockUp + ReopenRewards,
        };
    }

    private static void EmptyBags(DataHolder holder)
    {
        Array.ForEach(Enum.GetValues<MainItemType>(), holder.playerData.UnEquippItem);
        holder.inventory.initFirstTime();
        foreach (var bag in Enum.GetValues<TypeExtend>())
            holder.inventory.extendSlot(bag, holder.inventory.OpenSlots(bag));
    }

    /// <summary>A profile that is prepared again and again would master it, and have nothing left to learn there.</summary>
    private static void HalveNormalAttack(DataHolder holder)
    {
        holder.skillData.skillSaves[0].level = 5;
        holder.skillData.save();
    }

    private static void StockUp(DataHolder holder)
    {
        foreach (var material in holder.mainItemsDefine.resourceItem)
            holder.inventory.pickUpAItem(ItemFactory.makeAResItem(material.code, StackInven.Capacity));
        // A chest is offered for gems only to a player without its key.
        foreach (var key in holder.mainItemsDefine.attritionItems.SkipLast(1))
            holder.inventory.pickUpAItem(ItemFactory.makeAAttrItem(key.code, 12));
        foreach (var type in Enum.GetValues<MainItemType>())
            holder.inventory.pickUpAItem(ItemFactory.makeAScrollItem(ScrollItem.CodeOf(type, (ItemColor)type)));
    }

    private static void ReopenRewards(DataHolder holder)
    {
        var player = holder.playerData;
        Array.Fill(player.dailyGift, GiftState.Locked);
        Array.Fill(player.rewardGrownGift, GiftState.Claimable);
        player.unlockNextGiftDay();
        holder.videoGiftData.initFirstTime();
        holder.videoGiftData.save();
        foreach (var (index, quest) in Journal.achievementMaster.Index())
            (quest.value, quest.completed, quest.clamed) = index % 2 == 0 ? (quest.neededValue, true, false) : (0, false, false);
        Journal.Save();
    }
}
