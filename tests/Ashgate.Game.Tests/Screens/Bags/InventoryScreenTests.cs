/*
 * Plays through the bag screen: wearing, upgrading, repairing and selling items, buying slots and
 * browsing the library. Items and prices are set up before Open shows the menu, and controls are
 * then clicked by name. The tests that change the player's data read the labels first and the data
 * again after a Restart, which checks that the result was stored and not just displayed.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Achievements.Plevant;

namespace Ashgate.Game.Tests.Screens.Bags;

public sealed class InventoryScreenTests : BagScreenTest
{
    [Fact]
    public void EquipmentIsWornUpgradedAndTakenOffFromItsPopup()
    {
        FixBasicUpgrades();
        Give(ItemFactory.makeAMainItem(Tunic));
        Open("bag", gold: 25, gems: 3);
        var bareHealth = Player.hp;

        Click("item0", "equip");
        Assert.True(Player.hp > bareHealth);
        Assert.Equal($"{Player.hp}", Game.TextOf("inventory/hp"));
        Assert.Contains("Equipped", Game.TextOf("item0"));

        // The 25 gold covers the first upgrade at 20 and leaves 5. That is short of the 40 for the
        // second one, so the button then switches to the gem price of 3.
        Assert.Equal("Upgrade 20", Game.TextOf("itemInfo/upgrade"));
        Click("itemInfo/upgrade");
        Assert.True(Game.Sees("Success!"));
        Assert.Equal("Upgrade 3", Game.TextOf("itemInfo/upgrade"));
        Click("itemInfo/upgrade");
        Assert.Equal("Padded Tunic(Lvl 2)", Game.TextOf("itemInfo/name"));
        Assert.Equal(2, Journal.GetAchievement(AchievementIds.UpgradeItem)!.value);

        // No gems are left after the second upgrade, so the third is refused, and closing the
        // refusal closes the item popup as well.
        Click("itemInfo/upgrade", "notEnoughRuby/ok");
        Assert.False(Game.Shows("itemInfo"));
        Click("wornArmor");
        Assert.False(Game.Sees("Success!"));
        Click("equip");
        Restart();
        Assert.Equal((2, 5, 0, bareHealth), (Bags.mainItems[0].level, Player.gold, Player.ruby, Player.hp));
    }

    [Theory]
    [InlineData(7, 100)]
    [InlineData(8, 0)]
    public void ABrokenItemOffersOnlyItsRepair(int gems, int wearAfter)
    {
        FixBasicUpgrades();
        var item = Give(ItemFactory.makeAMainItem(Tunic));
        (item.level, item.damaged) = (MainItemInven.MaxLevel, MainItemInven.BrokenWear);
        Open("bag", gems: gems);
        Assert.Contains("Broken", Game.TextOf("item0"));

        Click("item0");
        Assert.False(Game.Shows("equip") || Game.Shows("itemInfo/upgrade"));
        Click("repair");
        Assert.Equal(wearAfter > 0, Game.Shows("notEnoughRuby"));
        Assert.Equal(wearAfter == 0, Game.Shows("equip"));
        Restart();
        // The repair costs 8 gems. With 7 it is refused, so the wear stays at 100 and 7 % 8 keeps
        // all 7; with 8 the wear drops to 0 and 8 % 8 leaves none.
        Assert.Equal((wearAfter, gems % 8), (Bags.mainItems[0].damaged, Player.ruby));
    }

    [Fact]
    public void SellingAWornItemAsksFirstAndTakesItsStatsAway()
    {
        // Read before Wear, because the worn tunic raises hp and the sale has to bring it back to
        // this value.
        var bareHealth = Player.hp;
        var worth = Wear(Tunic).Definition().getSell();
        Open("bag");

        Click("wornArmor", "sell", "keep");
        Assert.Single(Bags.mainItems);
        Click("item0", "sell", "confirm");
        Assert.False(Game.CanClick("item0") || Game.CanClick("wornArmor"));
        Assert.True(Game.Sees("No equipment yet"));
        Restart();
        Assert.Equal((0, worth, bareHealth, PlayerData.EmptySlot), (Bags.mainItems.Count, Player.gold, Player.hp, Player.armorSlot));
    }

    [Theory]
    [InlineData("tabMaterials", "material1", 2, true)]
    [InlineData("tabKeys", "key0", 20, false)]
    public void AStackIsSoldInTheChosenNumber(string tab, string slot, int unitPrice, bool showsRarity)
    {
        Give(ItemFactory.makeAResItem(Cloth, 7));
        Give(ItemFactory.makeAAttrItem("SILVER-KEY", 7));
        Open("bag");

        Click(tab, slot);
        Assert.Equal(("1/7", showsRarity), (Game.TextOf("units"), Game.Shows("itemInfo/rarity")));
        Click("itemInfo/more", "itemInfo/more");
        // Two clicks on more raise the number from 1 to 3 of 7. Selling those leaves 4, which the
        // slider then selects in full, so seven unit prices are paid in all.
        Assert.Equal(("3/7", $"Sell for :{3 * unitPrice}"), (Game.TextOf("units"), Game.TextOf("sellValue")));
        Click("sell", "confirm");
        Assert.Equal("4", Game.TextOf(slot));

        Click(slot);
        var slider = UiQuery.Find("itemInfo/amount")[0].VisibleArea;
        Game.Drag(slider.Center, slider.Max);
        Click("sell", "confirm");
        Assert.False(Game.CanClick(slot));
        Restart();
        // A stack sold down to nothing is removed, so the 1 is the other stack given at the start.
        Assert.Equal((7 * unitPrice, 1), (Player.gold, Bags.resourceItems.Count + Bags.attritionItems.Count));
    }

    [Fact]
    public void SlotsAreBoughtForTheOpenBagUpToTheCap()
    {
        Open("bag", gems: 750);
        Click("tabMaterials", "expand", "buy10");
        Assert.Equal("1/30", Game.TextOf("capacity"));
        Click("expand", "buy50");
        Assert.False(Game.Shows("expand"));

        // The two purchases so far took 700 of the 750 gems, so ten more slots cannot be paid. The
        // purchase popup stays open under the refusal and needs its own Escape.
        Click("tabKeys", "expand", "buy10", "notEnoughRuby/ok");
        Assert.True(Game.CanClick("buy10"));
        Escape();
        Click("tabSkills");
        Assert.False(Game.Shows("expand"));
        Click("tabMaterials");
        Assert.False(Game.Shows("expand"));
        Restart();
        // Materials go from 20 to 30 slots, and fifty more stop at the cap of 52 instead of
        // reaching 80.
        Assert.Equal([20, 52, 20], Enum.GetValues<TypeExtend>().Select(Bags.OpenSlots));
        Assert.Equal(50, Player.ruby);
    }

    [Fact]
    public void TheLibraryStartsAtItsFirstEntryAndEscapeLeavesOnePageAtATime()
    {
        Open("bag");
        Click("openLibrary", "ASHGATE-AEGIS");
        Assert.Equal(("Ashgate Aegis", "LEGENDARY"), (Game.TextOf("library/name"), Game.TextOf("library/rarity")));
        Click("library/tabMaterials", Herb);
        Assert.Equal("Duskleaf Herb", Game.TextOf("library/name"));
        Click("library/tabEquipment");
        // Returning to the tab selects its first entry, not the Aegis that was chosen there
        // before.
        Assert.Equal("Padded Tunic", Game.TextOf("library/name"));

        Escape();
        Assert.True(Game.CanClick("openLibrary"));
        Escape();
        Assert.True(Game.CanClick("bag"));
    }
}
