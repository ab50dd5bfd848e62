/*
 * Owns the player's tables and the game's definitions, and carries choices such as the selected
 * stage in static properties. The constructor takes the built-in tables, then OnCreated publishes
 * the holder, keeps its node and runs initPref, which lays stored and cloud data over them. The
 * first frame sets up the item factory and the user's id. Other code reaches the tables through
 * Instance, or through Existing where there may be no holder.
 */
using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Persistence;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Data.Tutorials;
using Ashgate.Game.Online;

namespace Ashgate.Game.Data;

/// <summary>Holds every table of the game for the whole run. It loads them as it is created.</summary>
public sealed partial class DataHolder : NetworkAble
{
    /// <summary>
    /// Granted once per key press in OnFrame, while developerKeys is on.
    /// </summary>
    private const int DeveloperExp = 10000;
    private const int DeveloperGold = 100000;
    private const int DeveloperRubies = 2000;

    private static readonly WorldLocal<int> SelectedMapInWorld = new();

    /// <summary>The chapter (from 1), stage (1 to 20) and difficulty (0 to 2) to play.</summary>
    public static int selectedMap { get => SelectedMapInWorld.Value; set => SelectedMapInWorld.Value = value; }

    private static readonly WorldLocal<int> SelectedlevelInWorld = new();

    public static int selectedlevel { get => SelectedlevelInWorld.Value; set => SelectedlevelInWorld.Value = value; }

    private static readonly WorldLocal<int> DifficultInWorld = new();

    public static int difficult { get => DifficultInWorld.Value; set => DifficultInWorld.Value = value; }

    private static readonly WorldLocal<bool> WatchedVideoAddStatInWorld = new();

    /// <summary>The video's stat bonus applies to the next stage.</summary>
    public static bool watchedVideoAddStat { get => WatchedVideoAddStatInWorld.Value; set => WatchedVideoAddStatInWorld.Value = value; }

    private static readonly WorldLocal<bool> ShowUpgradeItemInWorld = new();

    /// <summary>Asks the main menu to open that panel when it next starts.</summary>
    public static bool showUpgradeItem { get => ShowUpgradeItemInWorld.Value; set => ShowUpgradeItemInWorld.Value = value; }

    private static readonly WorldLocal<bool> ShowUpgradeSkillInWorld = new();

    public static bool showUpgradeSkill { get => ShowUpgradeSkillInWorld.Value; set => ShowUpgradeSkillInWorld.Value = value; }

    private static readonly WorldLocal<DataHolder?> InstanceInWorld = new();

    private static DataHolder? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>
    /// These references stay fixed for the holder's life and loading fills the objects in place, so
    /// a table kept by other code remains the current one. skillData and playerDefine differ:
    /// ChangeDataHero points them at another hero's tables.
    /// </summary>
    public readonly Inventory inventory = new();
    public readonly PlayerData playerData = new();
    public readonly NItemDefine nItemDefine;
    public readonly MainItemsDefine mainItemsDefine;
    public readonly SkillDefine skillDefine;
    public readonly VideoGiftData videoGiftData = new();
    public readonly ShopDefine shopDefine;
    public readonly ItemDefine shopItemDefine;
    public readonly DailyGiftDefine dailyGiftDefine;
    public readonly VipGiftDefine vipGiftDefine;
    public readonly GrownGiftDefine grownGiftDefine;
    public readonly EnemiesDefine enemiesDefine;
    public readonly TutorialData tutorialData;
    public readonly List<LevelData> levelDatas;

    public bool willShow3Ruby;

    /// <summary>
    /// Works from the start of OnCreated, while initPref is still filling the tables; check
    /// loadedPref to know that they are complete.
    /// </summary>
    public static DataHolder Instance => Existing ?? throw new InvalidOperationException("The player's data is not loaded yet.");

    /// <summary>As <see cref="Instance"/>, but null before the player's data is loaded.</summary>
    public static DataHolder? Existing => instance.Live();

    /// <summary>
    /// initPref clears this first and sets it near its end. The getter also asks for a live holder,
    /// so a flag left true by a holder that is gone reads as false.
    /// </summary>
    private static readonly WorldLocal<bool> LoadedPrefInWorld = new();

    /// <summary>The start-up load has finished.</summary>
    public static bool loadedPref { get => LoadedPrefInWorld.Value && Existing is not null; private set => LoadedPrefInWorld.Value = value; }

    /// <summary>Lets Space, G and R grant experience, gold and rubies.</summary>
    public bool developerKeys { get; set; }

    public void init()
    {
        ItemFactory.init(mainItemsDefine);
        // Runs after initPref, so a signed-in user's id replaces the one that the stored or cloud
        // record brought. With no user, the loaded id stays.
        if (CloudDB.user is { } user)
        {
            playerData.IDUser = user.Id;
        }
    }

    /// <summary>Does nothing: scores reach the leaderboards through the cloud front.</summary>
    public void pushScore(int time, string level_id)
    {
    }

    protected override void OnCreated()
    {
        // Set before initPref, so that code called during the load can already use Instance, which
        // throws while this is null.
        instance = this;
        dontdestroyMgr.DontDestroyOnLoadManual(Node);
        initPref();
    }

    protected override void OnFirstFrame()
    {
        init();
        if (!initedCloud)
        {
            initCloud();
        }
    }

    protected override void OnFrame()
    {
        // Tested every frame, so the keys can be switched on or off during play. They are off
        // until something sets the property.
        if (!developerKeys)
        {
            return;
        }

        if (Input.WasPressed(Key.Space))
        {
            playerData.addExp(DeveloperExp);
        }

        if (Input.WasPressed(Key.G))
        {
            playerData.addGold(DeveloperGold);
        }

        if (Input.WasPressed(Key.R))
        {
            playerData.addRuby(DeveloperRubies);
        }
    }
}
