namespace Ashgate.Game.Data.Skills;

/// <summary>A place for skill tables by hero number. The live tables are the data holder's.</summary>
public sealed class SkillHeroesMgr : Component
{
    private static readonly WorldLocal<Dictionary<int, SkillData>> SkillHeroesInWorld = new(() => []);

    public static Dictionary<int, SkillData> SkillHeroes => SkillHeroesInWorld.Value;
}
