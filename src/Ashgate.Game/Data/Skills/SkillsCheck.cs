/*
 * Loads all skill definitions once and reports their faults as lines of text. Each skill is first
 * checked alone and against the skills it links to; then each hero's tree is walked from the
 * normal attack to find nodes that no chain of links reaches. Both parts are lazy sequences, so a
 * definition is examined only as the caller enumerates the result.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Data.Skills;

/// <summary>Checks each skill's icon, texts and values by level, and that every node of every hero's tree can be reached.</summary>
public sealed class SkillsCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var skills = SkillDefine.Load();
        return skills.skillActives.Concat<Skill>(skills.skillPassives)
            .SelectMany(skill => Problems(skill, skills).Select(problem => $"{skill.code} {problem}"))
            .Concat(DataHolder.HeroNumbers.SelectMany(hero => Unreachable(hero, skills)))
            .Select(problem => $"tables/skills: {problem}");
    }

    private static IEnumerable<string> Problems(Skill skill, SkillDefine skills)
    {
        if (!Sprite.Exists(skill.icon))
            yield return $"has the unknown icon \"{skill.icon}\"";
        if (skill.name == "" || skill.des == "" || !skill.detailSkill.Contains(Skill.ValueMark))
            yield return $"needs a name, a description and a detail text with {Skill.ValueMark}";
        if (!ArePrices(skill.goldUpgrades) || !ArePrices(skill.rubyUpgrades))
            yield return $"needs {Skill.MaxLevel} positive prices in gold and in rubies";

        // The cast in the default arm holds because FindProblems passes in only active and passive
        // skills.
        bool valuesFit = skill switch
        {
            SkillActive active => AreLevelValues(active.damages) && AreLevelValues(active.coolDowns),
            _ => AreLevelValues(((SkillPassive)skill).effectValue),
        };
        if (!valuesFit)
            yield return $"needs values for levels 0 to {Skill.MaxLevel}, and 0 while it is unlearned";

        foreach (var code in skill.nextSkill.Where(code => skills.getSkill(code) is null))
            yield return $"leads to the unknown {code}";
        // Exclusion must be mutual, since learning a skill closes only the codes in its own list.
        // An unknown code gives null, which also differs from true, so it is reported too.
        foreach (var code in skill.inGroupSkills.Where(code => skills.getSkill(code)?.inGroupSkills.Contains(skill.code) != true))
            yield return $"excludes {code}, which does not exclude it";
    }

    private static IEnumerable<string> Unreachable(int hero, SkillDefine skills)
    {
        var reached = new List<string> { SkillCodes.Normal(hero) };
        // The list is both the result and the queue: the loop goes on as long as new codes are
        // appended. Except drops codes already reached, so a cycle of links ends, and the spread
        // finishes reading the list before AddRange changes it.
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. (skills.getSkill(reached[i])?.nextSkill ?? []).Except(reached)]);

        return SkillCodes.TreeOf(hero).Except(reached).Select(code => $"nothing leads to {code} in the tree of hero {hero}");
    }

    /// <summary>
    /// Eleven values are needed, because index 0 stands for the unlearned skill and index 10 for
    /// the last level.
    /// </summary>
    private static bool AreLevelValues(int[] values) => values is [0, ..] && values.Length == Skill.MaxLevel + 1;

    /// <summary>
    /// Ten prices cover the steps from level 0 to 10; the price at index 0 buys level 1.
    /// </summary>
    private static bool ArePrices(string text) =>
        text.Split(',') is { Length: Skill.MaxLevel } prices && prices.All(price => int.TryParse(price, out int value) && value > 0);
}
