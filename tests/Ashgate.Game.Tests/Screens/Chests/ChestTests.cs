/*
 * Opens chests with keys, rubies and free turns, and checks the payment, the room needed in the
 * bags and the countdowns. Tests adjust the bags directly while the game runs, and Return brings
 * the player back to the window after a given time away. OpenChest performs one full opening up to
 * taking the reward, while plain clicks are used where a refusal is expected.
 */
using Ashgate.Game.Screens.Tutorial;
using Ashgate.Game.Tests.Screens.Shop;

namespace Ashgate.Game.Tests.Screens.Chests;

public sealed class ChestTests : TradeScreenTest
{
    private const string DiamondKey = "DIAMOND-KEY";

    [Fact]
    public void KeysAreSpentForGoodAndLeaveNoEmptyStack()
    {
        Open("chests");
        Escape();
        Give(ItemFactory.makeAAttrItem(DiamondKey, 11));
        Bags.scrollItems.Clear();
        Click("chests", "chest2/tenKeys");
        Game.Restart("MainMenu", crash: true);
        Assert.Equal(1, Bags.getAllAttrByCode(DiamondKey));
        Assert.NotEmpty(Bags.scrollItems);
        Assert.All(Bags.scrollItems, scroll => Assert.InRange(scroll.Definition().color, ItemColor.BLUE, ItemColor.YELLOW));

        TutorialManager.isTutorialing = true;
        Click("chests", "chest2/key");
        // While the tutorial flag is set, the click spends no key. The flag is static, so it must
        // be reset before the next click and before other tests run.
        Assert.Equal(1, Bags.getAllAttrByCode(DiamondKey));
        TutorialManager.isTutorialing = false;
        Click("chest2/key");
        // The first Escape only brings up the reward with its take button; the second one closes
        // it.
        Escape();
        Assert.True(Game.Shows("take"));
        Escape();
        Assert.Empty(Bags.attritionItems);
        Assert.True(Game.CanClick("chest2/ruby"));
    }

    [Fact]
    public void RubiesOpenChestsOnlyWithRoomAndEnoughOfThem()
    {
        Open("chests", gems: 310);
        LeaveMaterialSlots(9);
        Click("chest0/tenRuby");
        Dismiss("at least 10 material");
        LeaveMaterialSlots(20);
        OpenChest("chest0/tenRuby");
        Click("chest1/ruby");
        Dismiss("Not enough gems");
        OpenChest("chest0/ruby");
        LeaveMaterialSlots(0);
        Click("chest0/ruby");
        Dismiss("at least 1 material");
        Restart();
        // Ten openings cost 270 and one costs 30, so 310 - 270 - 30 leaves 10. The three refused
        // clicks took nothing.
        Assert.Equal(10, Player.ruby);
    }

    [Fact]
    public void TheFreeOpeningComesAfterTheWindowWasHiddenAndWhileAway()
    {
        Open("chests");
        Return("chests", TimeSpan.FromSeconds(590));
        Escape();
        Click("chests");
        // After 590 of the 600 seconds, fewer than ten remain, and the countdown went on while the
        // window was closed.
        Assert.StartsWith("Free in: 00:0", Game.TextOf("chest0/countdown"));
        Game.Until(() => Game.CanClick("chest0/free"), 11);

        Return("chests", TimeSpan.FromDays(2));
        OpenChest("chest0/free");
        OpenChest("chest1/free");
        Assert.StartsWith("Free in: 07:59", Game.TextOf("chest1/countdown"));
        Assert.False(Game.Shows("free"));
        // The last entry stays at 1 although hasFreeKey answers false, so that entry does not
        // count as a free turn.
        Assert.Equal([0, 0, 1], Bags.freeKey);
        Assert.False(Bags.hasFreeKey());
    }

    [Fact]
    public void KeysBoughtInTheShopAboveShowAtOnce()
    {
        Open("chests");
        Click("tickets/more", "offer0/buy", "prompt/accept", "shop/back");
        Game.Wait(2);
        Assert.Equal("x3", Game.TextOf("chest1/keys"));
        Assert.False(Game.Sees("Free in: 07"));
    }

    [Fact]
    public void AboutThreeRollsInFiveAreScrolls()
    {
        const int Batches = 50;
        Open("chests", gems: Batches * 270);
        var scrolls = 0;
        for (var batch = 0; batch < Batches; batch++)
        {
            // Emptying both bags makes room for the next ten rewards and lets the scroll count
            // start from zero in each batch.
            Bags.scrollItems.Clear();
            Bags.resourceItems.Clear();
            Game.Click("chest0/tenRuby");
            scrolls += Bags.scrollItems.Count;
            Game.Press(Key.Escape);
            Game.Press(Key.Escape);
        }

        // Fifty batches of ten make 500 rolls, of which three in five is 300; the range leaves
        // room for chance.
        Assert.InRange(scrolls, 270, 340);
    }

    private void OpenChest(string button)
    {
        Click(button);
        Game.Until("Take it");
        Click("take");
    }
}
