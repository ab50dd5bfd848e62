/*
 * Pins down how profile tables become stored JSON text and are read back: member names and order,
 * partial loads, unreadable text, cloud copies and remote definitions. The tests start from a new
 * player's tables, plant text in Settings or on DataManager, and restart so that it is read by a
 * fresh load. They then compare the objects in memory with the text under the tables' keys, since
 * a load is expected to leave both in step.
 */
using System.Text.Json;
using Ashgate.Game.Data.Market;
using Ashgate.Game.Multiplayer;

namespace Ashgate.Game.Tests.Data.Persistence;

public sealed class DataModelTests : ProfileTest
{
    /// <summary>
    /// The comparison is an exact string, so renaming, adding or moving a member fails it. Odd
    /// spellings such as totalIAPPurchared are part of the stored form and have to stay as they
    /// are.
    /// </summary>
    [Fact]
    public void The_saved_form_keeps_its_names_and_order()
    {
        Assert.Equal(
            "name IDUser Email DeviceID armorSlot gloverSlot ringSlot amuletSlot pantsSlot shoeSlot ruby gold energy skip level "
            + $"{PerHero("level")} hp exp {PerHero("exp")} atk def speed dailyGift totalIAPPurchared rewardIAPStackGift "
            + "rewardGrownGift totalLevelPassed firstDate totalKillMons bestCombo curVip clickedRate playCount HeroSkinList "
            + "HeroIDSel SkinIDSel WinPvP LosePvP PvPScore WinMoba LoseMoba MobaScore TotalkillHeroes campaignScore "
            + "HightestLevel TutorialStep Status Country IP LoginTime LogoutTime",
            Members(Player));
        Assert.Equal(
            "Name Level Victory Team idUser HeroesSel SkinSel Online isDied HP Atk Def returnDmgLvl restoreHPLvl addSpeedLvl "
            + "levelNormal levelSkill1 levelSkill2 levelSkill3 levelSkill4 levelSkill5 idxSelSkill3 exp killTower killHeroes "
            + "killEnemy score comboCount totalHit slot",
            Members(new TeamInfo()));
        Assert.Equal(
            """{"code":"","type":0,"number":0,"price":0,"icon":""}""", TableJson.Write(new BlackMarketData.ItemInBM()));

        // PerHero("level") expands to levelHero1 through levelHero12, in hero order.
        static string PerHero(string field) => string.Join(' ', Enumerable.Range(1, 12).Select(hero => $"{field}Hero{hero}"));

        // Names are read from the written JSON, not from the type, so the order checked is that of
        // the text itself.
        static string Members(object record) =>
            string.Join(' ', JsonDocument.Parse(TableJson.Write(record)).RootElement.EnumerateObject().Select(member => member.Name));
    }

    [Fact]
    public void Loading_replaces_only_what_the_text_names()
    {
        // An unknown member is ignored, and a null leaves name as the empty string it started
        // with. The load also writes the merged table back, which the Settings check below relies
        // on.
        Player.loadFromJson("""{"ruby":7,"unknown":1,"name":null}""");

        Assert.Equal((7, 1000, ""), (Player.ruby, Player.gold, Player.name));
        Assert.Contains("\"ruby\":7", Settings.GetString("PlayerData"));
    }

    /// <summary>
    /// The cases are text that breaks off, a value of the wrong type and a list in place of a
    /// record. In the second, ruby is readable, yet 0 is expected: one bad member rejects the whole
    /// text.
    /// </summary>
    [Theory]
    [InlineData("""{"ruby":5,"gold":""")]
    [InlineData("""{"ruby":5,"gold":"much"}""")]
    [InlineData("[1]")]
    public void Unreadable_stored_text_is_kept_aside_and_first_time_values_are_used(string text)
    {
        Restart(beforeLoad: () =>
        {
            Settings.SetString("PlayerData", text);
            Settings.SetString("highScore", "{");
        });

        Assert.Equal((0, 1000), (Player.ruby, Player.gold));
        Assert.Equal(text, Settings.GetString("PlayerData.damaged"));
        Assert.Equal("{", Settings.GetString("highScore.damaged"));
        Assert.NotNull(HighScore.getInstance().getRecord("1-1", 0));
    }

    [Fact]
    public void An_unreadable_cloud_copy_leaves_the_local_table()
    {
        Player.addRuby(40);
        HighScore.getInstance().setRecord("1-2", 50, 2, 0, 1, 0);

        Restart(beforeLoad: () =>
        {
            // The ruby value here is well formed, but the wrong type of dailyGift must keep it
            // from replacing the local 40.
            DataManager.Instance.jsonPlayer = """{"ruby":1,"dailyGift":"none"}""";
            DataManager.Instance.jsonCampaign = "<html>";
        });

        Assert.Equal(40, Player.ruby);
        Assert.Equal(2, HighScore.getInstance().getRecord("1-2", 0)?.numStar);
    }

    [Fact]
    public void Remote_definitions_replace_the_built_in_ones_and_fall_back_to_the_store()
    {
        // The count is compared with its value just before the load, so earlier loads do not
        // matter.
        var loaded = DataHolder.cloudLoaded;
        Holder.shopDefine.loadFromCloud();
        Assert.Equal(loaded + 1, DataHolder.cloudLoaded);
        Assert.Contains("starter_0.99", Settings.GetString("Shop.ShopDefine"));

        Holder.levelDatas.Clear();
        // With a single level in the list, the level-define part below needs to name only 2-15.
        Holder.levelDatas.Add(new LevelData { code = "2-15" });
        Holder.newInitFromJson(JsonDocument.Parse("""
            {"shop":{"packages":[]},"daily-gift":{},"vip-gift":{},"grown-gift":{},"player-define":{},"level-define":{"2-15":{"gold":9}}}
            """).RootElement);
        Restart();

        // The definitions came from JSON before the restart, so finding them afterwards shows that
        // they were read from the store.
        Assert.Empty(Holder.shopDefine.packages);
        Assert.Contains("\"gold\":9", Settings.GetString("LevelData2-15"));
    }
}
