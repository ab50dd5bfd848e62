using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;

namespace Ashgate.Playtest.Driving;

// The player that the game's tables expect at each stage.
public sealed partial record Profile
{
    private const int CampaignLength = 2 * LevelData.StagesPerChapter;
    private const int StagesPerRarity = 8;
    private const int StagesPerSkillLevel = 5;
    private const int StagesPerPassiveLevel = 8;

    /// <summary>The hero's level at the start of each difficulty, and at the end of the last.</summary>
    private static readonly int[] LevelMarks = [0, 40, 53, 60];

    /// <summary>Someone who has played straight up to this stage, crafting and learning on the way.</summary>
    /// <param name="stage">Such as "1-2".</param>
    /// <param name="hero">From 1.</param>
    /// <param name="difficulty">0 to 2.</param>
    /// <param name="thirdSkill">3, 4 or 5.</param>
    public static Profile FitFor(string stage, int hero = 1, int difficulty = 0, int thirdSkill = 3)
    {
        var (chapter, number) = ParseStage(stage);
        var place = (chapter - 1) * LevelData.StagesPerChapter + number;
        var level = LevelMarks[difficulty] + (LevelMarks[difficulty + 1] - LevelMarks[difficulty]) * place / CampaignLength;
        return new Profile
        {
            Hero = hero,
            Level = level,
            StagesCleared = difficulty * CampaignLength + place - 1,
            Prepare = holder =>
            {
                Equip(holder, level);
                Teach(holder, hero, level, thirdSkill);
            },
        };
    }

    /// <summary>Someone a good way into the first chapter who owns these heroes, and leads with the first of them.</summary>
    public static Profile Contender(params int[] heroes)
    {
        int[] owned = heroes is [] ? [1, 2, 3] : heroes;
        var fit = FitFor("1-15", owned[0]);
        return fit with
        {
            Prepare = fit.Prepare + (holder =>
            {
                var player = holder.playerData;
                player.HeroSkinList = [.. player.HeroSkinList.Union(owned.Select(hero => PlayerData.SkinEntry(hero, 1)))];
                foreach (var hero in owned)
                    player.LevelOf(hero) = fit.Level - 1;
            }),
        };
    }

    private static void Equip(DataHolder holder, int level)
    {
        var rarities = Enum.GetValues<ItemColor>();
        var rarity = rarities[Math.Min((level + 2) / StagesPerRarity, rarities.Length - 1)];
        var outfit = holder.mainItemsDefine.mainItem.Where(item => item.color == rarity).DistinctBy(item => item.itemType);
        foreach (var piece in outfit.Take(level - 1))
        {
            var item = ItemFactory.makeAMainItem(piece.code);
            item.level = Math.Min(level / StagesPerRarity, MainItemInven.MaxLevel);
            holder.inventory.pickUpAItem(item);
            holder.playerData.equippItem(piece.itemType, item.key);
        }
    }

    private static void Teach(DataHolder holder, int hero, int level, int thirdSkill)
    {
        foreach (var skill in holder.skillData.skillSaves.Where(skill => skill.Definition().isUnlock()))
        {
            var definition = skill.Definition();
            if (definition.inGroupSkills.Contains(SkillCodes.Skill(hero, thirdSkill)))
                continue;

            var earned = definition is SkillActive
                ? 1 + (level - definition.levelReq) / StagesPerSkillLevel
                : level / StagesPerPassiveLevel;
            skill.level = Math.Min(earned, Skill.MaxLevel);
        }
    }
}
