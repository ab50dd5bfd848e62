/*
 * Builds a hero's six active skills from two content files, one with the moves and one with the
 * tree rows shared by all heroes. The two are joined purely by position: row 0 is the normal
 * attack and rows 1 to 5 are the numbered skills, as SkillCodes.OwnedBy yields them.
 * SkillDefine.Load gathers the results for all heroes.
 */
using Ashgate.Game.Data.Fighters;

namespace Ashgate.Game.Data.Skills;

/// <summary>Joins a hero's own moves to the links and prices that are the same in every hero's tree.</summary>
internal static class SkillTree
{
    public const string Path = "tables/skills/tree.json";

    private const string HeroMark = "#HERO";

    /// <summary>
    /// A hero with playsAs set reads that hero's moves, while its skill codes keep its own number.
    /// </summary>
    public static string MovesPath(int hero) => $"tables/skills/hero{HeroRoster.Of(hero).playsAs ?? hero}.json";

    public static IEnumerable<SkillActive> SkillsOf(int hero)
    {
        var moves = Content.ReadJson<Move[]>(MovesPath(hero));
        var slots = Content.ReadJson<Slot[]>(Path);
        // The projection below indexes both arrays by position, so both must hold exactly six
        // rows.
        if (moves.Length != SkillCodes.SkillsPerHero + 1 || slots.Length != moves.Length)
        {
            throw new ContentException(MovesPath(hero), null, $"needs a normal attack and five skills, each with its row in {Path}");
        }

        return SkillCodes.OwnedBy(hero).Select((code, i) => new SkillActive
        {
            code = code,
            name = moves[i].name,
            icon = moves[i].icon,
            des = moves[i].des,
            detailSkill = moves[i].detailSkill,
            damageType = moves[i].damageType,
            damages = moves[i].damages,
            coolDowns = moves[i].coolDowns,
            levelReq = slots[i].levelReq,
            nextSkill = [.. slots[i].nextSkill.Select(ForHero)],
            inGroupSkills = [.. slots[i].inGroupSkills.Select(ForHero)],
            goldUpgrades = slots[i].goldUpgrades,
            rubyUpgrades = slots[i].rubyUpgrades,
        });

        // For hero 3, "SKILL2-#HERO" becomes "SKILL2-HERO3"; a shared code such as "SUMMON" has no
        // mark and stays as it is.
        string ForHero(string code) => code.Replace(HeroMark, $"HERO{hero}");
    }

    private sealed record Move(
        string name, string icon, string des, string detailSkill, eDamgeType damageType, int[] damages, int[] coolDowns);

    private sealed record Slot(int levelReq, string[] nextSkill, string[] inGroupSkills, string goldUpgrades, string rubyUpgrades);
}
