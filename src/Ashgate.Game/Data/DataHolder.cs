using Ashgate.Game.Data.Common;
using Ashgate.Game.Data.Event;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Data.Tutorials;

namespace Ashgate.Game.Data;

/// <summary>Holds every table of the game for the whole run. It loads them as it is created.</summary>
public sealed partial class DataHolder : NetworkAble
{
    private const int DeveloperExp = 10000;
    private const int DeveloperGold = 100000;
    private const int DeveloperRubies = 2000;

    /// <summary>The chapter (from 1), stage (1 to 20) and difficulty (0 to 2) to play.</summary>
    public static int selectedMap, selectedlevel, difficult;

    /// <summary>The video's stat bonus applies to the next stage.</summary>
    public static bool watchedVideoAddStat;

    /// <summary>Asks the main menu to open that panel when it next starts.</summary>
    public static bool showUpgradeItem, showUpgradeSkill;

    private static DataHolder? instance;

    public readonly Inventory inventory = new();
    public readonly PlayerData playerData = new();
    public readonly NItemDefine nItemDefine = NItemDefine.Load();
    public readonly MainItemsDefine mainItemsDefine = MainItemsDefine.Load();
    public readonly SkillDefine skillDefine = SkillDefine.Load();
    public readonly VideoGiftData videoGiftData = new();
    public readonly ShopDefine shopDefine = ShopDefine.Load();
    public readonly ItemDefine shopItemDefine = ItemDefine.Load();
    public readonly DailyGiftDefine dailyGiftDefine = DailyGiftDefine.Load();
    public readonly VipGiftDefine vipGiftDefine = VipGiftDefine.Load();
    public readonly GrownGiftDefine grownGiftDefine = GrownGiftDefine.Load();
    public readonly EnemiesDefine enemiesDefine = EnemiesDefine.Load();
    public readonly TutorialData tutorialData = TutorialData.Load();
    public readonly List<LevelData> levelDatas = [.. LevelData.Names().Select(LevelData.Load)];

    public bool willShow3Ruby;

    public static DataHolder Instance => Existing ?? throw new InvalidOperationException("The player's data is not loaded yet.");

    /// <summary>As <see cref="Instance"/>, but null before the player's data is loaded.</summary>
    public static DataHolder? Existing => instance.Live();

    /// <summary>The start-up load has finished.</summary>
    public static bool loadedPref { get => field && Existing is not null; private set; }

    /// <summary>Lets Space, G and R grant experience, gold and rubies.</summary>
    public bool developerKeys { get; set; }

    public void init()
    {
        ItemFactory.init(mainItemsDefine);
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
