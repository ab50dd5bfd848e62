namespace Ashgate.Game.Data.Skills;

/// <summary>What a passive skill raises.</summary>
public enum AddType { HP, DEF, ATK, SPEED, GOLD, EXP, MATERIAL, SPECIAL }

/// <summary>The definition of a lasting bonus; its values are indexed by level, 0 to 10.</summary>
public sealed partial class SkillPassive : Skill
{
    public int[] effectValue = [];
    public AddType addType;
    public string specialDetail = "";

    public override string getDetailSkill(int level) => detailSkill.Replace(ValueMark, Highlight($"{effectValue[level]}%"));
}
