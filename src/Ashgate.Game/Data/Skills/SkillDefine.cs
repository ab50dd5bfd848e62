namespace Ashgate.Game.Data.Skills;

/// <summary>The skill definitions of all heroes.</summary>
public sealed class SkillDefine
{
    public const string SharedPath = "tables/skills/shared.json";

    public List<SkillPassive> skillPassives = [];
    public List<SkillActive> skillActives = [];

    /// <summary>The skills that all heroes share, and each hero's own six set into the common tree.</summary>
    public static SkillDefine Load()
    {
        var shared = Content.ReadJson<SkillDefine>(SharedPath);
        return new SkillDefine
        {
            skillPassives = shared.skillPassives,
            skillActives = [.. DataHolder.HeroNumbers.SelectMany(SkillTree.SkillsOf), .. shared.skillActives],
        };
    }

    /// <summary>Passive skills are searched first.</summary>
    public Skill? getSkill(string code) => skillPassives.Find(skill => skill.code == code) ?? (Skill?)getASkill(code);

    public SkillActive? getASkill(string code) => skillActives.Find(skill => skill.code == code);
}
