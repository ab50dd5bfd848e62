namespace Ashgate.Game.Data.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SkillHeroesMgr
{
    private static readonly WorldLocal<Dictionary<int, SkillData>> SkillHeroesInWorld = new(() => []);

    public static Dictionary<int, SkillData> SkillHeroes => SkillHeroesInWorld.Value;
}
