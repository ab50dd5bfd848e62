using System.Globalization;
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Data.Tutorials;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Online;
using Ashgate.Platform.Database;

namespace Ashgate.Game.Data;

// The start-up load: the stored tables, the cloud copies fetched at sign-in, and the daily resets.
public sealed partial class DataHolder
{
    public const string DailyGiftStamp = "DAILYGIFT";

    private const string VideoGiftStamp = "VIDEOGIFT";
    private const string StackGiftStamp = "STACKGIFT";
    private const int Online = 1;

    /// <summary>
    /// Reads on another thread the built-in tables for the next holder to take, and prepares the serialiser for the stored
    /// tables and for the values that the holder writes to the cloud as it starts: each first reading or writing of a type is
    /// slow, and the holder is made as the player waits for the menu. This may run before it.
    /// </summary>
    public static void ReadAhead()
    {
        Volatile.Write(ref readAhead, BuiltIn.Read());
        DatabasePath.Prepare();
        TableJson.Prepare(
            typeof(PlayerData), typeof(Inventory), typeof(SkillData), typeof(VideoGiftData), typeof(TutorialData), typeof(ShopDefine),
            typeof(DailyGiftDefine), typeof(VipGiftDefine), typeof(GrownGiftDefine), typeof(PlayerDefine), typeof(HighScoreData));
    }

    public void initPref()
    {
        Log.Info("===============initPref");
        loadedPref = false;
        LoadPlayerTables();
        ApplyCloudCopies(DataManager.Instance);
        LoadDefinitions();
        cloudLoaded += levelDatas.Count;
        RunDailyResets();
        OwedRewards.Pay(playerData, OwedRewards.Gold, OwedRewards.Gems);

        // The stats come from the selected hero's tables, so that hero must be current first.
        ChangeDataHero(playerData.HeroIDSel - 1);
        playerData.reCalStat();
        loadedPref = true;
        playerData.LoginTime = Time.UtcNow.ToString("O", CultureInfo.InvariantCulture);
    }

    /// <summary>Saves the tables that other code changes in memory and leaves for the next save.</summary>
    public void SavePlayerTables()
    {
        playerData.save();
        inventory.save();
        tutorialData.save();
        skillData.save();
    }

    private static void OnNewDay(string stamp, Action reset) =>
        DatePassHelper.processIfNewDay(stamp, DatePassHelper.DateFormat.ddMMyyyy, reset, null, overWriteDate: true);

    private void LoadPlayerTables()
    {
        playerData.loadFromPref(true);
        inventory.loadFromPref(true);
        skillData.loadFromPrefByKey(nameof(SkillData), true);
        foreach (var hero in HeroNumbers)
        {
            SkillsOf(hero).loadFromPrefByKey("heroes" + hero, true);
        }

        videoGiftData.loadFromPref(true);
        tutorialData.loadFromPref(true);
    }

    private void ApplyCloudCopies(DataManager copies)
    {
        (string Node, string? Json, DataModel Table, string Line)[] tables =
        [
            (CloudPaths.Users, copies.jsonPlayer, playerData, "load player from cloud"),
            (CloudPaths.Inventory, copies.jsonInventory, inventory, "load invertury from cloud"),
            .. HeroNumbers.Select(hero =>
                (CloudPaths.HeroSkills(hero), copies.SkillCopy(hero), (DataModel)SkillsOf(hero), $"load skillhero{hero} from cloud")),
            (CloudPaths.Tutorial, copies.jsonTutorial, tutorialData, "load tutorial from cloud"),
        ];

        // Another device's player record brings all its tables: its gold with this device's items would mix two histories.
        var sameHistory = CloudLedger.Knows(CloudPaths.Users, copies.jsonPlayer);
        foreach (var (node, json, table, line) in tables)
        {
            if (!(sameHistory && table.WasRestored && CloudLedger.Knows(node, json))
                && !string.IsNullOrEmpty(json)
                && TableJson.TryOverwrite(table, json, $"the cloud copy of \"{node}\""))
            {
                // Saved at once: from here on the ledger says that the stored table descends from this copy.
                Log.Info(line);
                table.save();
            }

            CloudLedger.NoteRead(node, json);
        }

        HighScore.Load(copies.jsonCampaign, sameHistory && CloudLedger.Knows(CloudPaths.Campaign, copies.jsonCampaign));
        CloudLedger.NoteRead(CloudPaths.Campaign, copies.jsonCampaign);
        if (!string.IsNullOrEmpty(copies.jsonPlayer))
        {
            GoOnline();
        }

        copies.ForgetOwnRecords();
    }

    private void GoOnline()
    {
        playerData.Status = Online;
        CloudDB.Instance.updateField(nameof(PlayerData.Status), Online);
        if (LobbyNet.Inited && CloudDB.IsLoggin && CloudDB.user is { } user)
        {
            LobbyNet.SendSignIn(user.Id, playerData.name);
        }
    }

    private void LoadDefinitions()
    {
        shopDefine.loadFromPref(false);
        dailyGiftDefine.loadFromPref(true);
        vipGiftDefine.loadFromPref(false);
        grownGiftDefine.loadFromPref(true);
        playerDefine.loadFromPrefByKey(nameof(PlayerDefine), false);
        foreach (var hero in HeroNumbers)
        {
            DefineOf(hero).loadFromPrefByKey("DefHeroes" + hero, false);
        }
    }

    private void RunDailyResets()
    {
        OnNewDay(VideoGiftStamp, () =>
        {
            videoGiftData.initFirstTime();
            videoGiftData.save();
        });
        OnNewDay(StackGiftStamp, playerData.refreshIapStackGift);
        OnNewDay(DailyGiftStamp, playerData.unlockNextGiftDay);
    }
}
