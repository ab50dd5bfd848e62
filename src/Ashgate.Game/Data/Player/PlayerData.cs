using Ashgate.Game.Data.Dates;
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Player;

/// <summary>Everything about the player that is not an item or a skill.</summary>
/// <remarks>The names and the order of the fields are the saved form, so all of them stay in this one file.</remarks>
public sealed partial class PlayerData : DataModel
{
    public const string EmptySlot = "EMPTY";
    public const int DailyGiftDays = 28;
    public const int VipLevels = 5;
    public const int GrownGifts = 3;
    public const int NoVip = -1;

    private const int FirstGold = 1000;
    private const int FirstEnergy = 100;
    private const int FirstSkips = 5;

    public string name = "";
    public string IDUser = "";
    public string Email = "";
    public string DeviceID = "";
    public string armorSlot = EmptySlot;
    public string gloverSlot = EmptySlot;
    public string ringSlot = EmptySlot;
    public string amuletSlot = EmptySlot;
    public string pantsSlot = EmptySlot;
    public string shoeSlot = EmptySlot;
    public int ruby;
    public int gold;
    public int energy;
    public int skip;

    /// <summary>The selected hero's level, counted from 0.</summary>
    public int level;
    public int levelHero1, levelHero2, levelHero3, levelHero4, levelHero5, levelHero6;
    public int levelHero7, levelHero8, levelHero9, levelHero10, levelHero11, levelHero12;
    public int hp;

    /// <summary>The selected hero's experience towards the next level.</summary>
    public int exp;
    public int expHero1, expHero2, expHero3, expHero4, expHero5, expHero6;
    public int expHero7, expHero8, expHero9, expHero10, expHero11, expHero12;
    public int atk;
    public int def;
    public int speed;
    public int[] dailyGift = GiftState.AllLocked(DailyGiftDays);
    public float totalIAPPurchared;
    public int[] rewardIAPStackGift = GiftState.AllLocked(VipLevels);
    public int[] rewardGrownGift = GiftState.AllLocked(GrownGifts);
    public int totalLevelPassed;
    public string firstDate = "";
    public int totalKillMons;
    public int bestCombo;
    public int curVip = NoVip;
    public bool clickedRate;
    public int playCount;
    public List<string> HeroSkinList = [];
    public int HeroIDSel;
    public int SkinIDSel;
    public int WinPvP, LosePvP, PvPScore;
    public int WinMoba, LoseMoba, MobaScore;
    public int TotalkillHeroes;
    public int campaignScore;
    public string HightestLevel = "";

    /// <summary>Progress of the in-battle tutorial; 2 or more means done.</summary>
    public int TutorialStep;

    /// <summary>1 while the player is online, 0 after quitting.</summary>
    public int Status;
    public string Country = "";
    public string IP = "";

    /// <summary>When this run started, in UTC and round-trip form.</summary>
    public string LoginTime = "";

    /// <summary>Minutes played in the last run.</summary>
    public int LogoutTime;

    public override void initFirstTime()
    {
        name = "";
        armorSlot = gloverSlot = ringSlot = amuletSlot = pantsSlot = shoeSlot = EmptySlot;
        (ruby, gold, energy, skip) = (0, FirstGold, FirstEnergy, FirstSkips);
        level = def = speed = hp = exp = 0;
        rewardGrownGift = GiftState.AllLocked(GrownGifts);
        dailyGift = GiftState.AllLocked(DailyGiftDays);
        rewardIAPStackGift = GiftState.AllLocked(VipLevels);
        curVip = NoVip;
        totalIAPPurchared = 0;
        clickedRate = false;
        playCount = 0;
        firstDate = DatePassHelper.getNowString(DatePassHelper.DateFormat.ddMMyyyy);
        HeroSkinList = [SkinEntry(1, 1)];
        HeroIDSel = SkinIDSel = 1;
        totalKillMons = TotalkillHeroes = totalLevelPassed = campaignScore = 0;
        WinPvP = WinMoba = MobaScore = PvPScore = 0;
        for (var hero = 1; hero <= DataHolder.HeroCount; hero++)
        {
            LevelOf(hero) = ExpOf(hero) = 0;
        }

        // These two save, so they come last: a half-made record must never reach the store.
        refreshGrownGift();
        addTotalIAPPurchared(0);
    }

    /// <summary>Unsupported: the data holder applies the cloud copy.</summary>
    public override void loadFromCloud() => throw new NotImplementedException();

    public void setName(string nameTxt)
    {
        name = nameTxt;
        save();
        CounterFather.Instance?.changeName();
    }
}
