using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Screens.Bags;

namespace Ashgate.Playtest.Driving;

// The player that the game's tables expect at each stage, fitted to what `./playtest.sh campaign` arrives with.
public sealed partial record Profile
{
    private const int UsualUpgrades = 5;
    private const int StagesPerLaterUpgrade = 15;

    /// <summary>Skill levels for each square root of the stages played, as their prices climb.</summary>
    private const float NormalAttackPace = 1.65f, MainSkillPace = 1.35f, MinorSkillPace = 1;

    /// <summary>The hero's level at the start of each difficulty, and at the end of the last.</summary>
    private static readonly int[] LevelMarks = [1, 44, 56, 63];

    /// <summary>Someone who has played straight up to this stage, crafting and learning on the way.</summary>
    /// <param name="stage">Such as "1-2".</param>
    /// <param name="hero">From 1.</param>
    /// <param name="difficulty">0 to 2.</param>
    /// <param name="thirdSkill">3, 4 or 5.</param>
    public static Profile FitFor(string stage, int hero = 1, int difficulty = 0, int thirdSkill = 3)
    {
        List<string> campaign = [.. LevelData.Campaign];
        var place = campaign.IndexOf(stage);
        var played = difficulty * campaign.Count + place;
        return new Profile
        {
            Hero = hero,
            Level = LevelMarks[difficulty] + (LevelMarks[difficulty + 1] - LevelMarks[difficulty]) * place / campaign.Count,
            StagesCleared = played,
            Prepare = holder =>
            {
                var upgrades = Math.Min(played, UsualUpgrades) + Math.Max(played - campaign.Count, 0) / StagesPerLaterUpgrade;
                Equip(holder, campaign.Take(played), upgrades);
                Teach(holder, hero, played, thirdSkill);
            },
        };
    }

    /// <summary>Someone a good way into the first chapter who owns these heroes, and leads with the first of them.</summary>
    public static Profile Contender(params int[] heroes)
    {
        int[] owned = heroes is [] ? [1, 2, 3] : heroes;
        var fit = FitFor("1-15", owned[0]) with { Level = 15 };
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

    /// <summary>Each of these stages has yielded one scroll: the one for the slot that needed it most.</summary>
    private static void Equip(DataHolder holder, IEnumerable<string> stages, int upgrades)
    {
        Dictionary<MainItemType, MainItem> outfit = [];
        foreach (var stage in stages)
        {
            var found = LevelData.Load(stage).scroll
                .Select(id => holder.mainItemsDefine.getScrollByCode(GetScrollItemById.getInstance()[id])!.Product())
                .MinBy(product => outfit.GetValueOrDefault(product.itemType)?.color ?? ItemColor.WHITE)!;
            outfit[found.itemType] = found;
        }

        foreach (var piece in outfit.Values)
        {
            var item = ItemFactory.makeAMainItem(piece.code);
            item.level = Math.Min(upgrades, MainItemInven.MaxLevel);
            holder.inventory.pickUpAItem(item);
            holder.playerData.equippItem(piece.itemType, item.key);
        }
    }

    private static void Teach(DataHolder holder, int hero, int played, int thirdSkill)
    {
        foreach (var skill in holder.skillData.skillSaves.Where(skill => skill.Definition().isUnlock()))
        {
            var definition = skill.Definition();
            if (definition.inGroupSkills.Contains(SkillCodes.Skill(hero, thirdSkill)))
                continue;

            var pace = SkillCodes.IsNormal(skill.code) ? NormalAttackPace
                : SkillCodes.OwnedBy(hero).Contains(skill.code) || skill.code is SkillCodes.AddAtk or SkillCodes.AddHp ? MainSkillPace
                : MinorSkillPace;
            skill.level = Math.Clamp((int)(pace * MathF.Sqrt(played)), skill.level, Skill.MaxLevel);
        }
    }
}
