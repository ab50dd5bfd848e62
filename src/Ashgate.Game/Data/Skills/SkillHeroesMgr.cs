namespace Ashgate.Game.Data.Skills;

/// <summary>A place for skill tables by hero number. The live tables are the data holder's.</summary>
public sealed class SkillHeroesMgr : Component
{
    public static Dictionary<int, SkillData> SkillHeroes { get; } = [];
}
