namespace Ashgate.Game.Data;

// Each hero's skill table and definition, and which of them are current.
public sealed partial class DataHolder
{
    /// <summary>The heroes in the data, numbered from 1.</summary>
    public const int HeroCount = 12;

    private readonly SkillData[] heroSkills = [.. HeroNumbers.Select(SkillData.ForHero)];
    private readonly PlayerDefine[] heroDefines = [.. HeroNumbers.Select(PlayerDefine.Load)];

    public static IEnumerable<int> HeroNumbers => Enumerable.Range(1, HeroCount);

    /// <summary>The selected hero's skill table.</summary>
    public SkillData skillData { get; private set; } = SkillData.ForHero(1);

    /// <summary>The selected hero's definition.</summary>
    public PlayerDefine playerDefine { get; private set; } = PlayerDefine.Load(1);

    public SkillData skillDataHeroes1 => SkillsOf(1);
    public SkillData skillDataHeroes2 => SkillsOf(2);
    public SkillData skillDataHeroes3 => SkillsOf(3);
    public SkillData skillDataHeroes4 => SkillsOf(4);
    public SkillData skillDataHeroes5 => SkillsOf(5);
    public SkillData skillDataHeroes6 => SkillsOf(6);
    public SkillData skillDataHeroes7 => SkillsOf(7);
    public SkillData skillDataHeroes8 => SkillsOf(8);
    public SkillData skillDataHeroes9 => SkillsOf(9);
    public SkillData skillDataHeroes10 => SkillsOf(10);
    public SkillData skillDataHeroes11 => SkillsOf(11);
    public SkillData skillDataHeroes12 => SkillsOf(12);

    public PlayerDefine playerDefineHeroe1 => DefineOf(1);
    public PlayerDefine playerDefineHeroe2 => DefineOf(2);
    public PlayerDefine playerDefineHeroe3 => DefineOf(3);
    public PlayerDefine playerDefineHeroe4 => DefineOf(4);
    public PlayerDefine playerDefineHeroe5 => DefineOf(5);
    public PlayerDefine playerDefineHeroe6 => DefineOf(6);
    public PlayerDefine playerDefineHeroe7 => DefineOf(7);
    public PlayerDefine playerDefineHeroe8 => DefineOf(8);
    public PlayerDefine playerDefineHeroe9 => DefineOf(9);
    public PlayerDefine playerDefineHeroe10 => DefineOf(10);
    public PlayerDefine playerDefineHeroe11 => DefineOf(11);
    public PlayerDefine playerDefineHeroe12 => DefineOf(12);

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
