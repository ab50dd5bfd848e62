namespace Ashgate.Game.Data.Skills;

/// <summary>One hero's saved skill levels. A query for a code without a fitting definition gives 0.</summary>
public sealed class SkillData : DataModel
{
    public List<SkillSave> skillSaves = [];
    public int indexHero;

    private static SkillDefine Definitions => DataHolder.Instance.skillDefine;

    /// <summary>A hero's table as it stands before it is loaded.</summary>
    public static SkillData ForHero(int hero) =>
        new() { skillSaves = [.. SkillCodes.TreeOf(hero).Select(code => new SkillSave { code = code })], indexHero = hero };

    public override void initFirstTime()
    {
        foreach (var skill in skillSaves)
        {
            bool normal = SkillCodes.IsNormal(skill.code);
            skill.level = normal ? 1 : 0;
            skill.conditions = normal ? [1, 1, 1] : SkillCodes.IsFirstSkill(skill.code) ? [1, 0, 1] : [0, 0, 1];
        }

        Log.Info("Init first time Skill");
    }

    public override void loadFromCloud() => throw new NotImplementedException("The data holder applies a skill table's cloud copy.");

    public SkillSave? getASkill(string code) => skillSaves.Find(skill => skill.code == code);

    public bool isLearedSkill(string code) => LevelOf(code) > 0;

    /// <summary>The saved level of a skill; 0 when the table lacks it.</summary>
    public int LevelOf(string code) => getASkill(code)?.level ?? 0;

    public eDamgeType GetDamageType(string code) => Definitions.getASkill(code)?.damageType ?? eDamgeType.damage;

    public int getDamageAskill(string code) => getDamageAskill(code, LevelOf(code));

    public int getDamageAskill(string code, int level) => (Definitions.getSkill(code) as SkillActive)?.damages[level] ?? 0;

    public int getCDAskill(string code) => getCDAskill(code, LevelOf(code));

    public int getCDAskill(string code, int level) => (Definitions.getSkill(code) as SkillActive)?.coolDowns[level] ?? 0;

    public int getEffectASkill(string code) => getEffectASkill(code, LevelOf(code));

    public int getEffectASkill(string code, int level) => (Definitions.getSkill(code) as SkillPassive)?.effectValue[level] ?? 0;
}
