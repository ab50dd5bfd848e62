using System.Globalization;

namespace Ashgate.Game.Data.Skills;

/// <summary>What every skill definition has: its texts, its place in the tree and its prices.</summary>
public abstract partial class Skill
{
    public const int MaxLevel = 10;

    /// <summary>Stands in <see cref="detailSkill"/> for the value of a level.</summary>
    public const string ValueMark = "#VALUE";

    public string code = "";
    public string name = "";
    public string icon = "";
    public string des = "";
    public string detailSkill = "";

    /// <summary>The lowest hero level, counted from 0, at which the skill can be learned.</summary>
    public int levelReq;

    /// <summary>The alternatives that learning this skill closes.</summary>
    public string[] inGroupSkills = [];

    /// <summary>The skills that learning this skill opens.</summary>
    public List<string> nextSkill = [];

    /// <summary>Comma-separated prices; the first buys level 1.</summary>
    public string goldUpgrades = "";
    public string rubyUpgrades = "";

    public abstract string getDetailSkill(int level);

    public bool isUnlock() => levelReq <= DataHolder.Instance.playerData.level;

    /// <summary>The price of the next level, or -1 at the last.</summary>
    public int getGoldNextLevel(int curLevel) => Price(goldUpgrades, curLevel);

    /// <inheritdoc cref="getGoldNextLevel"/>
    public int getRubyNextLevel(int curLevel) => Price(rubyUpgrades, curLevel);

    protected static string Highlight(string value) => $"<color=#33FF00FF>{value}</color>";

    private static int Price(string prices, int level) =>
        level == MaxLevel ? -1 : int.Parse(prices.Split(',')[level], CultureInfo.InvariantCulture);
}
