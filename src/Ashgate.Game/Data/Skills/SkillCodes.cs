namespace Ashgate.Game.Data.Skills;

/// <summary>The codes that name skills. The summon and the passives have one code for all heroes.</summary>
public static class SkillCodes
{
    public const int SkillsPerHero = 5;

    public const string Summon = "SUMMON";
    public const string AddHp = "ADD-HP";
    public const string AddAtk = "ADD-ATK";
    public const string AddDef = "ADD-DEF";
    public const string AddSpeed = "ADD-SPEED";
    public const string RestoreHp = "RESTORE-HP";
    public const string ReturnDamage = "RETURN-DAMAGE";
    public const string AddGold = "ADD-GOLD";
    public const string AddExp = "ADD-EXP";
    public const string AddMaterial = "ADD-MAT";

    public static string Normal(int hero) => hero == 1 ? "NORMAL-ATK" : $"NORMAL-HERO{hero}";

    /// <summary>Skill 1 to 5 of a hero; 3, 4 and 5 are the alternatives of the third slot.</summary>
    public static string Skill(int hero, int number) => $"SKILL{number}-HERO{hero}";

    public static bool IsNormal(string code) => code.StartsWith("NORMAL-", StringComparison.Ordinal);

    public static bool IsFirstSkill(string code) => code.StartsWith("SKILL1-HERO", StringComparison.Ordinal);

    /// <summary>A hero's normal attack and five skills.</summary>
    public static IEnumerable<string> OwnedBy(int hero) =>
        Enumerable.Range(1, SkillsPerHero).Select(number => Skill(hero, number)).Prepend(Normal(hero));

    /// <summary>The sixteen nodes of a hero's tree, in the order of its saved table.</summary>
    public static IEnumerable<string> TreeOf(int hero) =>
        [.. OwnedBy(hero), Summon, AddAtk, AddHp, AddDef, AddSpeed, RestoreHp, ReturnDamage, AddGold, AddExp, AddMaterial];
}
