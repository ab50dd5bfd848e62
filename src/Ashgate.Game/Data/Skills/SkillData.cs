/*
 * Keeps one hero's skill levels and opening conditions, and answers combat-value queries from
 * them. A query takes two steps: the code finds the saved level here, then that level indexes the
 * arrays of the definition held by the data holder. SkillSave changes the entries in place through
 * getASkill, so callers share them. The first-time state and the repair both start from FirstTime.
 */
using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Skills;

/// <summary>One hero's saved skill levels. A query for a code without a fitting definition gives 0.</summary>
public sealed class SkillData : DataModel
{
    public List<SkillSave> skillSaves = [];
    public int indexHero;

    private int hero = 1;

    private static SkillDefine Definitions => DataHolder.Instance.skillDefine;

    /// <summary>A hero's table as it stands before it is loaded.</summary>
    public static SkillData ForHero(int hero) =>
        new() { skillSaves = [.. SkillCodes.TreeOf(hero).Select(FirstTime)], indexHero = hero, hero = hero };

    public override void initFirstTime()
    {
        skillSaves = [.. skillSaves.Select(skill => FirstTime(skill.code))];
        Log.Info("Init first time Skill");
    }

    public override void loadFromCloud() => throw new NotImplementedException("The data holder applies a skill table's cloud copy.");

    public SkillSave? getASkill(string code) => skillSaves.Find(skill => skill.code == code);

    public bool isLearedSkill(string code) => LevelOf(code) > 0;

    /// <summary>The saved level of a skill; 0 when the table lacks it.</summary>
    public int LevelOf(string code) => getASkill(code)?.level ?? 0;

    public eDamgeType GetDamageType(string code) => Definitions.getASkill(code)?.damageType ?? eDamgeType.damage;

    public int getDamageAskill(string code) => getDamageAskill(code, LevelOf(code));

    /// <summary>
    /// A passive or unknown code fails the cast and gives 0, but the level is not checked here: it
    /// must be an index of the definition's array.
    /// </summary>
    public int getDamageAskill(string code, int level) => (Definitions.getSkill(code) as SkillActive)?.damages[level] ?? 0;

    public int getCDAskill(string code) => getCDAskill(code, LevelOf(code));

    public int getCDAskill(string code, int level) => (Definitions.getSkill(code) as SkillActive)?.coolDowns[level] ?? 0;

    public int getEffectASkill(string code) => getEffectASkill(code, LevelOf(code));

    public int getEffectASkill(string code, int level) => (Definitions.getSkill(code) as SkillPassive)?.effectValue[level] ?? 0;

    /// <summary>
    /// Rebuilding from the tree's codes restores their order, adds missing entries, and drops
    /// unknown codes and later duplicates.
    /// </summary>
    internal override void Repair() => skillSaves = [.. SkillCodes.TreeOf(hero).Select(Repaired)];

    /// <summary>
    /// The normal attack starts learned. The first skill has no predecessor to wait for, only its
    /// level requirement; the others wait for both.
    /// </summary>
    private static SkillSave FirstTime(string code) => SkillCodes.IsNormal(code)
        ? new() { code = code, level = 1, conditions = [1, 1, 1] }
        : new() { code = code, conditions = SkillCodes.IsFirstSkill(code) ? [1, 0, 1] : [0, 0, 1] };

    private SkillSave Repaired(string code)
    {
        var skill = getASkill(code) ?? FirstTime(code);
        // Levels index the definitions' arrays, so a saved 14 becomes 10 and -2 becomes 0.
        skill.level = Math.Clamp(skill.level, 0, Skill.MaxLevel);
        skill.conditions = Fitted(skill.conditions, FirstTime(code).conditions);
        return skill;
    }
}
