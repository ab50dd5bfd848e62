using Ashgate.Game.Data;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Rewards;

/// <summary>Tests whether the bags can take a whole reward. Keys and currencies always fit.</summary>
public static class RewardRoom
{
    private static Inventory Bags => DataHolder.Instance.inventory;

    public static bool Fits(params Item[] reward) => !LacksMaterialSlots(reward) && !LacksEquipmentSlots(reward);

    /// <summary>Tests a gift, and tells the player what to free when it does not fit.</summary>
    public static bool AdmitsGift(params Item[] gift)
    {
        Explain(gift, OutOfSlotItem.TypeOut.DAILY_RES);
        return Fits(gift);
    }

    /// <summary>Opens the popup of the bag that is too full for a reward, if one is.</summary>
    public static void Explain(Item[] reward, OutOfSlotItem.TypeOut materialReason)
    {
        if (LacksMaterialSlots(reward))
        {
            UIController.Instance?.outSlotItem.AskFor(MaterialSlots(reward), materialReason);
        }
        else if (LacksEquipmentSlots(reward))
        {
            UIController.Instance?.outSlotItemEquip.AskFor(EquipmentSlots(reward), OutOfSlotItem.TypeOut.DAILY_MAIN);
        }
    }

    private static bool LacksMaterialSlots(Item[] reward) => MaterialSlots(reward) > Math.Max(Bags.getFreeSlotResource(), 0);

    private static bool LacksEquipmentSlots(Item[] reward) => EquipmentSlots(reward) > Math.Max(Bags.getFreeSlotMain(), 0);

    private static int EquipmentSlots(Item[] reward) => reward.Count(item => item.type == ItemTypeUI.MAINITEM);

    private static int MaterialSlots(Item[] reward) => reward.Sum(item => item.type switch
    {
        ItemTypeUI.RES => (item.number + StackInven.Capacity - 1) / StackInven.Capacity,
        ItemTypeUI.SCROLL or ItemTypeUI.SCROLL_RANDOM => 1,
        _ => 0,
    });
}
