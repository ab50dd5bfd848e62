using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Playtest.Campaign;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Balance;

/// <summary>
/// Trading makes no currency. Nothing sells for gems, and the only goods that gold buys are crafted ones, so it is enough that
/// crafting a recipe and selling the product brings less than selling its scroll and materials.
/// </summary>
public sealed class TradeCheck : IBalanceCheck
{
    private const int Capital = 100_000;

    public string Name => "trade";

    private static Inventory Bags => DataHolder.Instance.inventory;

    public void Measure(PlaytestRun run)
    {
        using var game = run.Start();
        game.OpenMenu(new Profile { Gold = Capital });
        var profits = DataHolder.Instance.mainItemsDefine.scrollItems
            .Select(recipe => Proceeds(game, recipe, crafts: true) - Proceeds(game, recipe, crafts: false))
            .ToList();
        run.Report("best_craft_profit", profits.Max(profit => profit.Gold));
        run.Report("gems_from_trade", Purse.Now.Gems);
        if (profits.Exists(profit => profit.Gold > 0) || Purse.Now.Gems > 0)
            run.Fail("Crafting and selling makes currency.");
    }

    private static Purse Proceeds(Driver game, ScrollItem recipe, bool crafts)
    {
        var before = Purse.Now;
        var scroll = ItemFactory.makeAScrollItem(recipe.code);
        Bags.scrollItems.Clear();
        Bags.pickUpAItem(scroll);
        foreach (var need in recipe.costRes)
            Bags.pickUpAItem(ItemFactory.makeAResItem(need.code, need.cost));

        if (crafts)
            game.Craft(scroll);
        game.Click("bag");
        List<ItemInven> goods = [.. Bags.mainItems, .. Bags.scrollItems, .. Bags.resourceItems];
        goods.ForEach(game.Sell);
        game.ClosePages();
        if (Bags.resourceItems.Count > 0)
            throw new PlaytestException($"The materials of {recipe.code} were not all sold.");
        return Purse.Now - before;
    }
}
