namespace Ashgate.Game.Data.Skills;

/// <summary>How an active skill's value is meant: added to the hero's attack, as a percentage, or as seconds.</summary>
public enum eDamgeType { damage, percent, time }

/// <summary>The definition of a skill that is cast; its arrays are indexed by level, 0 to 10.</summary>
public sealed partial class SkillActive : Skill
{
    public eDamgeType damageType;
    public int[] damages = [];
    public int[] coolDowns = [];

    public override string getDetailSkill(int level) => detailSkill.Replace(ValueMark, Highlight($"{damages[level]}"));

    public string getCoolDown(int level) => $"CoolDown: {Highlight($"{coolDowns[level]}")} sec";
}
