/*
 * Crafts equipment from a scroll on the forge screen and checks that a craft is paid once, that a
 * refusal costs nothing and that leaving halfway loses nothing. Each test puts materials in the
 * bags, opens the screen, selects the scroll and presses the gold or ruby button, which starts a
 * visible effect before the item is presented. The tests compare balances, materials, scrolls and
 * items afterwards, most of them after a Restart.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Game.Screens.Tutorial;
using Ashgate.Game.Tests.Screens.Bags;

namespace Ashgate.Game.Tests.Screens.Forge;

/// <summary>A new player's one scroll takes 4 cloth and 2 herbs, and 50 gold or 3 gems.</summary>
public sealed class CraftScreenTests : BagScreenTest
{
    [Theory]
    [InlineData("craftGold", 450, 30)]
    [InlineData("craftRuby", 500, 27)]
    public void AScrollIsCraftedOnceHoweverOftenItIsClicked(string button, int goldLeft, int gemsLeft)
    {
        GiveMaterials(cloth: 12, herbs: 6);
        Open("craft", gold: 500, gems: 30);
        Assert.False(Game.Shows(button));
        Click("scroll0");
        Assert.Equal("12/4", Game.TextOf("need0/number"));

        // Game.Click is used here without the pause of the Click helper, so the orbs, one for each
        // of the two materials, can be counted while the effect has just begun. The clicks that
        // follow fall into the same craft and must not pay again.
        Game.Click(button);
        Assert.Equal(2, UiQuery.Find("orb").Count);
        Click(button, "scroll0", button);
        Game.Until("Crafted!");
        Click("take");
        Assert.False(Game.Shows(button) || Game.Shows("scroll0"));
        int[] achievements = [AchievementIds.CraftItem, AchievementIds.CraftManyItems];
        Assert.All(achievements, id => Assert.Equal(1, Journal.GetAchievement(id)!.value));

        Restart();
        Assert.Equal("CLOTH-TROUSERS", Assert.Single(Bags.mainItems).code);
        // One craft takes 4 of the 12 cloth and either 50 gold or 3 gems. Materials for three
        // crafts are there, so a second payment would show in these numbers.
        Assert.Equal((goldLeft, gemsLeft, 8, 0), (Player.gold, Player.ruby, Bags.getAllResByCode(Cloth), Bags.scrollItems.Count));
    }

    [Theory]
    [InlineData("craftGold", 3, 50, 0, "notEnoughMaterial")]
    [InlineData("craftGold", 4, 49, 0, "notEnoughGold")]
    [InlineData("craftRuby", 4, 50, 0, "notEnoughRuby")]
    [InlineData("craftGold", 4, 50, 20, "outSlotItemEquip")]
    public void ARefusedCraftCostsNothing(string button, int cloth, int gold, int equipment, string box)
    {
        // Each case lacks just one thing: 3 cloth instead of 4, 49 gold instead of 50, 2 gems
        // instead of 3, or a free place among 20 pieces of equipment.
        GiveMaterials(cloth, herbs: 2);
        for (var held = 0; held < equipment; held++)
            Give(ItemFactory.makeAMainItem(Tunic));
        Open("craft", gold, gems: 2);

        Click("scroll0", button, $"{box}/ok");
        Assert.True(Game.CanClick(button));
        Restart();
        Assert.Equal((gold, 2, cloth), (Player.gold, Player.ruby, Bags.getAllResByCode(Cloth)));
        Assert.Equal((1, equipment), (Bags.scrollItems.Count, Bags.mainItems.Count));
    }

    [Fact]
    public void AScrollThatIsNoLongerOwnedCraftsNothingAndCostsNothing()
    {
        GiveMaterials(cloth: 4, herbs: 2);
        Open("craft", gold: 50);
        Click("scroll0");
        // The scroll disappears after it was selected, so the craft has to check ownership again
        // at the click and cannot rely on the selection.
        Bags.scrollItems.Clear();

        Click("craftGold");
        Assert.Equal((50, 4, 0), (Player.gold, Bags.getAllResByCode(Cloth), Bags.mainItems.Count));
        Assert.False(Game.Shows("orb") || Game.CanClick("craftGold") || Game.Shows("scroll0"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void LeavingDuringTheEffectKeepsTheItemAndTheForgeWorking(float seconds)
    {
        GiveMaterials(cloth: 8, herbs: 4);
        // A second copy of the starting scroll, with materials and gold for exactly two crafts,
        // lets the test craft again after leaving.
        Give(ItemFactory.makeAScrollItem(Inventory.FirstScroll));
        Open("craft", gold: 100);
        Click("scroll0");
        Game.Click("craftGold");
        // The two cases leave early and late in the effect, and in both the item must be kept and
        // no part of the effect may remain on return.
        Game.Wait(seconds);
        Escape();

        Click("craft");
        Assert.False(Game.Shows("orb") || Game.Shows("hammer") || Game.Shows("craftGold"));
        Click("scroll0", "craftGold");
        // The crash comes 0.3 seconds after the second craft was started, so the item must already
        // be stored before its effect ends.
        Restart(crash: true);
        Assert.Equal((2, 0), (Bags.mainItems.Count, Bags.resourceItems.Count));
    }

    [Fact]
    public void MaterialsBoughtInTheShopAboveCountAtOnceButATourBlocksTheCraft()
    {
        GiveMaterials(cloth: 1, herbs: 2);
        Open("craft", gold: 50);
        Click("scroll0", "ruby/more", "nextPackage");
        Click("forge/buy", "prompt/accept", "shop/back");
        // The package adds 100 cloth to the 1 already held, and the selected scroll shows the new
        // number without being clicked again.
        Assert.Equal("101/4", Game.TextOf("need0/number"));

        TutorialManager.isTutorialing = true;
        Click("craftGold");
        Assert.Equal((50, 0), (Player.gold, Bags.mainItems.Count));
        TutorialManager.isTutorialing = false;
        Click("craftGold");
        Assert.Equal("CLOTH-TROUSERS", Assert.Single(Bags.mainItems).code);
    }

    private static void GiveMaterials(int cloth, int herbs)
    {
        Give(ItemFactory.makeAResItem(Cloth, cloth));
        Give(ItemFactory.makeAResItem(Herb, herbs));
    }
}
