using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Skills;

namespace Ashgate.Game.Data;

// Each hero's skill table and definition, and which of them are current.
public sealed partial class DataHolder
{
    /// <summary>The heroes in the data, numbered from 1.</summary>
    public const int HeroCount = 12;

    private readonly SkillData[] heroSkills;
    private readonly PlayerDefine[] heroDefines;

    public static IEnumerable<int> HeroNumbers => Enumerable.Range(1, HeroCount);

    /// <summary>The selected hero's skill table.</summary>
    public SkillData skillData { get; private set; }

    /// <summary>The selected hero's definition.</summary>
    public PlayerDefine playerDefine { get; private set; }

    public static bool IsHero(int hero) => hero is >= 1 and <= HeroCount;

    public SkillData SkillsOf(int hero) => heroSkills[hero - 1];

    public PlayerDefine DefineOf(int hero) => heroDefines[hero - 1];

    /// <summary>Makes a hero's tables, level and experience current. It neither saves nor recomputes the stats.</summary>
    /// <param name="idxChar">The hero's number less one.</param>
    public void ChangeDataHero(int idxChar)
    {
        var hero = idxChar + 1;
        if (!IsHero(hero))
        {
            return;
        }

        skillData = SkillsOf(hero);
        playerDefine = DefineOf(hero);
        playerData.level = playerData.LevelOf(hero);
        playerData.exp = playerData.ExpOf(hero);
    }
}
