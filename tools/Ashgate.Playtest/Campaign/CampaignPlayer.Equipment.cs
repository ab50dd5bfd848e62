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
        ReturnToMenu();
        Upgrade();
    }

    private void Craft()
    {
        while (WantedScrolls.FirstOrDefault(scroll => scroll.canCraft() && PriceOf(scroll) <= Player.gold) is { } scroll)
        {
            game.Click("craft");
            game.Click($"crafting/scroll{Bags.scrollItems.IndexOf(scroll)}");
            game.Click("craftGold");
            game.Until(() => game.CanClick("crafted/take"));
            game.Click("crafted/take");
            ReturnToMenu();
        }
    }

    private void SellSpares()
    {
        game.Click("inventory/tabMaterials");
        var kept = UsesEquipment ? WantedScrolls.DistinctBy(scroll => scroll.code) : [];
        foreach (var scroll in Bags.scrollItems.Except(kept).ToList())
            Sell($"material{Bags.scrollItems.IndexOf(scroll)}");

        while (Bags.getFreeSlotResource() < SlotsKeptFree)
        {
            var cheapest = Bags.resourceItems.MinBy(stack => (stack.Definition().sellValue, -stack.number))!;
            Sell($"material{Bags.scrollItems.Count + Bags.resourceItems.IndexOf(cheapest)}", wholeStack: true);
        }

        game.Click("inventory/tabEquipment");
        foreach (var item in Bags.mainItems.Except(Outfit).ToList())
            Sell($"item{Bags.mainItems.IndexOf(item)}");
    }

    private void Sell(string slot, bool wholeStack = false)
    {
        game.Click($"inventory/{slot}");
        if (wholeStack)
        {
            var slider = game.Hover("itemInfo/amount");
            game.Drag(slider, slider with { X = game.World.ScreenSize.X - 1 });
        }

        game.Click("itemInfo/sell");
        game.Click("sellPop/confirm");
        game.Until(() => !game.Shows("sellPop"));
        CloseItem();
    }

    private void PutOn(MainItemInven item)
    {
        if (item.IsBroken && item.RepairPrice > Player.ruby)
            return;

        game.Click($"inventory/item{Bags.mainItems.IndexOf(item)}");
        if (item.IsBroken)
            game.Click("itemInfo/repair");
        game.Click("itemInfo/equip");
        CloseItem();
    }

    private void CloseItem() => ClickThrough(() => !game.Shows("itemInfo"), "itemInfo/close");

    private void Upgrade()
    {
        if (NextUpgrade() is null)
            return;

        game.Click("upgrade");
        while (NextUpgrade() is { } item)
            game.Click($"upgrade{item.Definition().itemType.Title()}/buyGold");
        ReturnToMenu();

        MainItemInven? NextUpgrade() => Outfit
            .Where(item => item.equided && item.canUpgradeWithGold())
            .Where(item => item.getGoldCostUpgadeNextLevel() <= (Player.gold - Savings) * UpgradeShare)
            .MinBy(item => item.getGoldCostUpgadeNextLevel());
    }
}
