using System.Globalization;
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Fighters;

/// <summary>One hero's level table, stat growth and prices. Levels count from 0.</summary>
public sealed class PlayerDefine : DataModel
{
    public const string LevelsPath = "tables/hero-levels.json";

    /// <summary>The column of a level's row that holds the experience needed to reach it.</summary>
    public const int ExpColumn = 3;

    /// <summary>One row of comma-separated integers for each level.</summary>
    public string[] playerStats = [];
    public int baseDef;
    public int baseDamage;
    public int baseHp;
    public double increDefPerLevel;
    public double increDamagePerLevel;
    public double increHpPerLevel;

    /// <summary>The purchase totals at which the VIP levels begin.</summary>
    public float[] iapGiftPoint = [];
    public int UnlockPrice;
    public List<int> listPriceSkin = [];

    private int hero = 1;

    /// <summary>The built-in definition of hero 1 to 12.</summary>
    public static PlayerDefine Load(int hero)
    {
        var entry = HeroRoster.Of(hero);
        return new PlayerDefine
        {
            playerStats = Content.ReadJson<string[]>(LevelsPath),
            baseDef = entry.defense.start,
            baseDamage = entry.attack.start,
            baseHp = entry.hp.start,
            increDefPerLevel = entry.defense.percent,
            increDamagePerLevel = entry.attack.percent,
            increHpPerLevel = entry.hp.percent,
            iapGiftPoint = [.. HeroRoster.Load().iapGiftPoint],
            UnlockPrice = entry.unlockPrice,
            listPriceSkin = [.. entry.skinPrices],
            hero = hero,
        };
    }

    public override void initFirstTime()
    {
    }

    public override void loadFromCloud() => LoadRemote("player-define", save: true);

    public int getHP(int curlevel) => Grown(baseHp, increHpPerLevel, curlevel);

    public int getDEF(int curlevel) => Grown(baseDef, increDefPerLevel, curlevel);

    public int getATK(int curlevel) => Grown(baseDamage, increDamagePerLevel, curlevel);

    public int getValueStat(int level, int type) => int.Parse(playerStats[level].Split(',')[type], CultureInfo.InvariantCulture);

    public int getEXP(int curlevel) => getValueStat(curlevel, ExpColumn);

    internal override void Repair()
    {
        var builtIn = Load(hero);
        playerStats = Fitted(playerStats, builtIn.playerStats);
        iapGiftPoint = Fitted(iapGiftPoint, builtIn.iapGiftPoint);
        listPriceSkin = [.. Fitted(listPriceSkin, builtIn.listPriceSkin)];
    }

    private static int Grown(int start, double percent, int level) => (int)((float)Math.Pow(1 + percent / 100, level) * start);
}
