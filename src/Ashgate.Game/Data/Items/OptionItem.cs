using System.Globalization;

namespace Ashgate.Game.Data.Items;

/// <summary>One bonus of a piece of equipment. Every <c>curLevel</c> is the level of the owned item.</summary>
public sealed partial class OptionItem
{
    public float value;
    public TypeBonus type;
    public IncreaTarget increTarget;
    public float increaPerlevel;

    public TypeBonus getType() => type;

    public IncreaTarget getTarget() => increTarget;

    /// <summary>The amount, or the percentage, that the option adds to its stat.</summary>
    public int getValue(int curLevel) => (int)ValueAt(curLevel);

    public string getOldString(int curLevel) => Format(ValueAt(curLevel));

    /// <summary>The bonus after the next upgrade.</summary>
    public string getNewString(int curLevel) => Format(ValueAt(curLevel + 1));

    /// <summary>The share of the bonus that came from upgrades.</summary>
    public string getBonusString(int curLevel) => Format(ValueAt(curLevel) - value);

    public string getTypeString() => increTarget switch
    {
        IncreaTarget.DEF => "Defense",
        IncreaTarget.ATK => "Attack",
        IncreaTarget.HP => "Hp",
        IncreaTarget.SPEED => "Speed",
        IncreaTarget.CRITDAMAGE => "Crit Damage",
        _ => "",
    };

    public string getOpDesRichText(int curLevel) => increTarget switch
    {
        IncreaTarget.DEF => WithGrowth("Additional defense <color=white>", curLevel),
        IncreaTarget.ATK => WithGrowth("Additional attack <color=white>", curLevel),
        IncreaTarget.HP => WithGrowth("Additional max HP <color=white>", curLevel),
        IncreaTarget.SPEED => WithGrowth("Additional speed <color=white>", curLevel),
        IncreaTarget.CRITDAMAGE => $"Increase <color=yellow>{getOldString(curLevel)}</color> crit damage",
        _ => "",
    };

    private float ValueAt(int level) => value + level * increaPerlevel;

    private string WithGrowth(string lead, int level) =>
        $"{lead}{getOldString(0)}</color> <color=yellow>({getBonusString(level)})</color>";

    private string Format(float amount) =>
        "+" + amount.ToString("G7", CultureInfo.InvariantCulture) + (type == TypeBonus.PERCENT ? "%" : "");
}
