/*
 * TendEquipment drives one round of gear upkeep, and the other methods are its steps. The queries
 * over Bags are evaluated afresh on each use, so each step acts on what the one before left: a
 * crafted piece can join Outfit before SellSpares picks what to sell. Selling and equipping need
 * the bag page open, while Craft and Upgrade open pages of their own.
 */
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags;

namespace Ashgate.Playtest.Campaign;

// Craft what is better, wear the best, mend it, sell the rest, and upgrade while that is cheap.
public sealed partial class CampaignPlayer
{
    /// <summary>An upgrade may cost this share of the gold in hand, which leaves most of it for skills.</summary>
    private const float UpgradeShare = 0.25f;
    private const int SlotsKeptFree = 5;

    private static Inventory Bags => Holder.inventory;

    private static IEnumerable<MainItemInven> Outfit =>
        Enum.GetValues<MainItemType>().Select(BestOf).OfType<MainItemInven>();

    /// <summary>
    /// A scroll counts only if its product's color is above that of the best owned piece of the
    /// type. With none owned, the comparison with null is false, so the negation keeps the scroll.
    /// </summary>
    private static IEnumerable<ScrollItemInven> WantedScrolls => Bags.scrollItems.Where(scroll =>
        scroll.Definition().Product() is var product && !(BestOf(product.itemType)?.Definition().color >= product.color));

    private static MainItemInven? BestOf(MainItemType type) =>
        Bags.mainItems.Where(item => item.Definition().itemType == type).MaxBy(item => item.Definition().color);

    private static int PriceOf(ScrollItemInven scroll) => Holder.nItemDefine.goldCostToCraft[(int)scroll.Definition().color];

    private void TendEquipment()
    {
        if (UsesEquipment)
            Craft();

        game.Click("bag");
        SellSpares();
        foreach (var item in Outfit.Where(item => !item.equided).ToList())
            PutOn(item);
        game.ClosePages();
        Upgrade();
    }

    private void Craft()
    {
        while (WantedScrolls.FirstOrDefault(scroll => scroll.canCraft() && PriceOf(scroll) <= Player.gold) is { } scroll)
            game.Craft(scroll);
    }

    private void SellSpares()
    {
        var kept = UsesEquipment ? WantedScrolls.DistinctBy(scroll => scroll.code) : [];
        // The list is complete before the first sale, since each sale changes the bags that it is
        // read from.
        List<ItemInven> spares = [.. Bags.scrollItems.Except(kept), .. Bags.mainItems.Except(Outfit)];
        spares.ForEach(game.Sell);
        // The stack of lowest sell value goes first, and among equals the largest.
        while (Bags.getFreeSlotResource() < SlotsKeptFree)
            game.Sell(Bags.resourceItems.MinBy(stack => (stack.Definition().sellValue, -stack.number))!);
    }

    private void PutOn(MainItemInven item)
    {
        if (item.IsBroken && item.RepairPrice > Player.ruby)
            return;

        game.Inspect(item);
        if (item.IsBroken)
            game.Click("itemInfo/repair");
        game.Click("itemInfo/equip");
        game.CloseItem();
    }

    private void Upgrade()
    {
        if (NextUpgrade() is null)
            return;

        game.Click("upgrade");
        while (NextUpgrade() is { } item)
            game.Click($"upgrade{item.Definition().itemType.Title()}/buyGold");
        game.ClosePages();

        // With 1000 gold and Savings of 200, an upgrade may cost up to 200; once that is paid, the
        // limit falls to 150.
        MainItemInven? NextUpgrade() => Outfit
            .Where(item => item.equided && item.canUpgradeWithGold())
            .Where(item => item.getGoldCostUpgadeNextLevel() <= (Player.gold - Savings) * UpgradeShare)
            .MinBy(item => item.getGoldCostUpgadeNextLevel());
    }
}
