using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Campaign;
using Ashgate.Game.Screens.Tutorial;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Campaign;

/// <summary>Errands in the main menu, done through the controls.</summary>
public static class MenuSteps
{
    private const int MostClicks = 30;
    private const float Glance = 0.3f;

    private static readonly string[] WaysOut = ["prompt/accept", "itemInfo/close", "starterOffer/close", "Close_Button", "back"];

    private static Inventory Bags => DataHolder.Instance.inventory;

    /// <summary>Keeps clicking the first of these controls that can be clicked.</summary>
    public static void ClickThrough(this Driver game, Func<bool> isDone, params string[] controls)
    {
        for (var clicks = 0; !isDone(); clicks++)
        {
            if (clicks == MostClicks)
                throw new PlaytestException($"None of {string.Join(", ", controls)} leads on.\n{game.Dump()}");
            if (controls.FirstOrDefault(game.CanClick) is { } control)
                game.Click(control);
            game.Wait(Glance);
        }
    }

    /// <summary>Closes whatever is open above the main menu, and follows a tutorial to its end.</summary>
    public static void ClosePages(this Driver game)
    {
        game.Step(2);
        game.ClickThrough(() => (TutorialManager.isTutorialing && !game.Shows("prompt")) || game.CanClick("campaign"), WaysOut);
        if (!TutorialManager.isTutorialing)
            return;

        game.FollowTutorial();
        game.Wait(1);
        game.ClosePages();
    }

    /// <summary>From the main menu to the stage's pre-play popup, through the campaign's map.</summary>
    public static void ChooseStage(this Driver game, string stage, int difficulty = 0)
    {
        game.Click("campaign");
        var page = LevelData.Campaign.ToList().IndexOf(stage) / SelectLevel.StagesPerPage;
        var map = game.World.Find<SelectLevel>()!;
        while (map.curLevelStack != page)
            game.Click(map.curLevelStack < page ? "nextPage" : "previousPage");
        if (DataHolder.difficult != difficulty)
            game.Click(CampaignPlayer.Difficulties[difficulty]);
        game.Click($"stage{stage}");
    }

    /// <summary>From the main menu and back to it, paying with gold.</summary>
    public static void Craft(this Driver game, ScrollItemInven scroll)
    {
        game.Click("craft");
        game.Click($"crafting/scroll{Bags.scrollItems.IndexOf(scroll)}");
        game.Click("craftGold");
        game.Until(() => game.CanClick("crafted/take"));
        game.Click("crafted/take");
        game.ClosePages();
    }

    /// <summary>In the inventory, opens the popup of a piece of equipment, a scroll or a material.</summary>
    public static void Inspect(this Driver game, ItemInven item)
    {
        List<ItemInven> bag = item is MainItemInven ? [.. Bags.mainItems] : [.. Bags.scrollItems, .. Bags.resourceItems];
        var (tab, slot) = item is MainItemInven ? ("tabEquipment", "item") : ("tabMaterials", "material");
        game.Click($"inventory/{tab}");
        game.Click($"inventory/{slot}{bag.IndexOf(item)}");
    }

    public static void CloseItem(this Driver game) => game.ClickThrough(() => !game.Shows("itemInfo"), "itemInfo/close");

    /// <summary>In the inventory; a stack goes whole.</summary>
    public static void Sell(this Driver game, ItemInven item)
    {
        game.Inspect(item);
        if (item is StackInven { number: > 1 })
        {
            var slider = game.Hover("itemInfo/amount");
            game.Drag(slider, slider with { X = game.World.ScreenSize.X - 1 });
        }

        game.Click("itemInfo/sell");
        game.Click("sellPop/confirm");
        game.Until(() => !game.Shows("sellPop"));
        game.CloseItem();
    }
}
