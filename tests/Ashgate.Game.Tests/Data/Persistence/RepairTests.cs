/*
 * Checks that a profile still loads and plays when its stored tables are cut short, hold values
 * out of range or name codes that are not defined. Each test lets the game write ordinary tables
 * or supplies its own text, alters the text in Settings during a restart, and then looks at what
 * the load made of it. StoredTables and Cut do the shortening, and OpenEveryScreen walks the menus
 * so that code reading a shortened list gets to run.
 */
using System.Text.Json.Nodes;
using Ashgate.Game.Data.Market;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Data.Persistence;

public sealed class RepairTests : ProfileTest
{
    /// <summary>
    /// With 0 each list is emptied; with 1 only its first entry stays, and lists inside that entry
    /// are cut as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_screen_and_a_stage_open_after_all_stored_lists_were_cut(int entries)
    {
        // A first start does not store these definitions, so they are saved here to give the
        // cutting below some text to work on.
        Array.ForEach<DataModel>([Holder.shopDefine, Holder.vipGiftDefine, Holder.playerDefine], table => table.save());
        new BlackMarketData().checkInit();
        DatePassHelper.saveNowToPref("BLACKMARTKET", DatePassHelper.DateFormat.ddMMyyyyhhmmss);
        Restart(beforeLoad: () =>
        {
            foreach (var key in StoredTables)
            {
                var table = JsonNode.Parse(Settings.GetString(key));
                Cut(table, entries);
                Settings.SetString(key, table!.ToJsonString());
            }
        });

        OpenEveryScreen();
        // A purchase and a gift refresh walk the gift lists, which were among those cut.
        Player.addTotalIAPPurchared(1000);
        Player.refreshIapStackGift();
        Game.OpenStage("1-2");
        Game.Wait(5);
        // The skill list is back at its full 16 entries, although at most one was left in the
        // text.
        Assert.Equal(16, Holder.skillData.skillSaves.Count);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void What_a_short_record_holds_is_kept_and_the_rest_is_as_at_first()
    {
        Restart(beforeLoad: () =>
        {
            // Usable values are kept and the others are brought into range: curVip 9 becomes 4,
            // HeroIDSel 40 becomes 1 and level -3 becomes 0. The two dailyGift entries stay and 26
            // locked ones follow, 28 in total.
            Settings.SetString("PlayerData", """{"gold":7,"dailyGift":[1,0],"curVip":9,"HeroIDSel":40,"levelHero1":-3}""");
            // Level 99 is lowered to 10 and the single condition is filled up to [1, 0, 1].
            // NORMAL-ATK is absent from the text and comes back at level 1.
            Settings.SetString("heroes1", """{"skillSaves":[{"code":"ADD-HP","level":99,"conditions":[1]}]}""");
            // The null entry must not take up a slot, so all 30 open slots are expected to be
            // free.
            Settings.SetString("Inventory", """{"mainItems":[null],"currentOpenSlotMainItem":30}""");
            Settings.SetString("Event.DailyGiftDefine", """{"items":[null]}""");
        });

        Assert.Equal((7, 4, 1, 0), (Player.gold, Player.curVip, Player.HeroIDSel, Player.level));
        Assert.Equal([1, 0, .. GiftState.AllLocked(26)], Player.dailyGift);
        Assert.Equal((1, 10), (Holder.skillData.LevelOf("NORMAL-ATK"), Holder.skillData.LevelOf("ADD-HP")));
        Assert.Equal([1, 0, 1], Holder.skillData.getASkill("ADD-HP")!.conditions);
        Assert.Equal(30, Bags.getFreeSlotMain());
        Assert.Equal("""{"items":[null]}""", Settings.GetString("Event.DailyGiftDefine.damaged"));
    }

    [Fact]
    public void Stored_items_offers_and_gifts_whose_codes_are_no_longer_defined_are_put_away()
    {
        Wear("PADDED-TUNIC").damaged = MainItemInven.BrokenWear;
        Give(ItemFactory.makeAResItem("VAI-THO", 7));
        Give(ItemFactory.makeAAttrItem("SILVER-KEY", 1));
        new BlackMarketData().checkInit();
        DatePassHelper.saveNowToPref("BLACKMARTKET", DatePassHelper.DateFormat.ddMMyyyyhhmmss);
        Restart(beforeLoad: () =>
        {
            foreach (var key in (string[])["Inventory", "BlackMarketData", "Event.DailyGiftDefine", "Event.GrownGiftDefine"])
            {
                // Prefixing the value of each code member turns valid entries into ones that no
                // definition matches.
                Settings.SetString(key, Settings.GetString(key).Replace("\"code\":\"", "\"code\":\"OLD-"));
            }

            // One resource gets its real code back, so the test can tell removing undefined items
            // from emptying the whole bag. The scroll given at first start keeps its prefix and is
            // expected to go.
            Settings.SetString("Inventory", Settings.GetString("Inventory").Replace("OLD-VAI-THO", "VAI-THO"));
        });

        Assert.Equal((0, 0, 0), (Bags.mainItems.Count, Bags.scrollItems.Count, Bags.attritionItems.Count));
        Assert.Equal(7, Bags.getAllResByCode("VAI-THO"));
        OpenEveryScreen();

        // The text as it was before the removal is kept under the .damaged key, so the dropped
        // items can still be found there.
        Assert.Contains("OLD-PADDED-TUNIC", Settings.GetString("Inventory.damaged"));
        Assert.DoesNotContain("OLD-", Settings.GetString("BlackMarketData"));
        Assert.DoesNotContain("OLD-", TableJson.Write(Holder.dailyGiftDefine) + TableJson.Write(Holder.grownGiftDefine));
    }

    private static string[] StoredTables =>
    [
        "PlayerData", "Inventory", "heroes1", "VideoGiftData", "TutorialData", "Shop.ShopDefine", "Event.DailyGiftDefine",
        "Event.VipGiftDefine", "Event.GrownGiftDefine", "DefHeroes1", "BlackMarketData", "highScore",
    ];

    /// <summary>
    /// Trims a list first and then descends into what is left; with 1, [[1,2],[3]] becomes [[1]].
    /// The ToList copies are needed because entries are removed while they are being walked.
    /// Numbers, strings and nulls match neither branch and stay unchanged.
    /// </summary>
    private static void Cut(JsonNode? node, int entries)
    {
        if (node is JsonArray list)
        {
            list.Skip(entries).ToList().ForEach(entry => list.Remove(entry));
            list.ToList().ForEach(entry => Cut(entry, entries));
        }
        else if (node is JsonObject record)
        {
            record.ToList().ForEach(member => Cut(member.Value, entries));
        }
    }

    private void OpenEveryScreen()
    {
        Game.OpenMenu(new Profile { Gems = 1000, Level = 30 });
        // The first name in a path is clicked on the menu, and the names after it are clicked on
        // the screen this opened. The menu is opened again after each path, so the paths do not
        // depend on each other.
        foreach (var path in (string[])["heroes nextSkin", "bag", "skills", "upgrade", "craft", "chests", "market", "video",
            "shop tabItems tabEnergy tabGold", "gifts tabGrowth tabVip", "starterPack", "campaign stage1-1"])
        {
            foreach (var control in path.Split(' '))
            {
                Game.Click(control);
                Game.Wait(0.5f);
            }

            Game.OpenMenu();
        }
    }
}
