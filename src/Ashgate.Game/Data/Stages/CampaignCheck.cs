/*
 * Judges the campaign's stages together, in playing order, after two gates: each stage must have a
 * table, and StageTablesCheck must find no problem. Only then are the loaded stages passed to the
 * three checks, which read bosses, enemies and materials without validating them again. Bosses and
 * new enemy kinds are followed across the whole campaign, while materials are balanced within each
 * chapter.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Data.Stages;

/// <summary>Checks the stages as one campaign: its length, its bosses, how new enemies arrive, and what can be crafted.</summary>
public sealed class CampaignCheck : IContentCheck
{
    /// <summary>
    /// Stages are cut into runs of this length, and the last of each run must have a boss: 1-5,
    /// 1-10 and so on. A boss earlier in the run does not count.
    /// </summary>
    private const int LongestBossGap = 5;

    /// <summary>The first stage has nothing old to show, so it may bring one more.</summary>
    private const int NewKindsPerStage = 1;

    public IEnumerable<string> FindProblems() => Problems().Select(problem => $"content/{LevelData.Folder}: {problem}");

    private static IEnumerable<string> Problems()
    {
        if (LevelData.Campaign.Except(LevelData.Names()).ToList() is [_, ..] missing)
        {
            return missing.Select(name => $"stage {name} has no table");
        }

        List<LevelData> stages = [.. LevelData.Campaign.Select(LevelData.Load)];
        // This covers all stage tables, so a fault in one outside the campaign also stops the
        // judgement here.
        if (new StageTablesCheck().FindProblems().Any())
        {
            return ["the campaign cannot be judged until every stage's own table is sound"];
        }

        return [.. BossProblems(stages), .. Crowding(stages), .. stages.Chunk(LevelData.StagesPerChapter).SelectMany(Shortages)];
    }

    private static IEnumerable<string> BossProblems(List<LevelData> stages)
    {
        foreach (var run in stages.Chunk(LongestBossGap).Where(run => run[^1].boss.Length == 0))
        {
            yield return $"no boss closes stage {run[^1].code}";
        }

        // Kinds with a portrait are treated as bosses, and each must appear in some stage's boss
        // list.
        var met = stages.SelectMany(stage => EnemyGroup.Read(stage.boss)).Select(group => group.Template);
        foreach (string boss in EnemyKind.AllCodes.Where(code => EnemyKind.Load(code).Portrait is not null).Except(met))
        {
            yield return $"the boss {boss} closes no stage";
        }
    }

    private static IEnumerable<string> Crowding(List<LevelData> stages)
    {
        HashSet<string> known = [];
        foreach (var stage in stages)
        {
            int allowed = known.Count == 0 ? NewKindsPerStage + 1 : NewKindsPerStage;
            // Add returns true only for a template not seen before, so the filter also records it.
            // The list must be built at once, so that this happens exactly one time per stage.
            List<string> fresh = [.. EnemyGroup.Of(stage).Select(group => group.Template).Where(known.Add)];
            if (fresh.Count > allowed)
            {
                yield return $"stage {stage.code} brings in too many new kinds at once: {string.Join(", ", fresh)}";
            }
        }
    }

    /// <summary>One pass through a chapter must yield the materials for one of each scroll that it drops.</summary>
    private static IEnumerable<string> Shortages(LevelData[] chapter)
    {
        var items = MainItemsDefine.Load();
        // Material ids count from 1 and the item list from 0, so id 1 is the item at index 0.
        var dropped = chapter.SelectMany(stage => stage.Materials()).ToLookup(drop => items.resourceItem[drop.Id - 1].code);
        // Distinct counts a scroll once however many stages drop it, and the costs of different
        // scrolls are added up. If two scrolls need 3 each of a material and the chapter yields 5,
        // then 5 < 6 is reported. A material that is never dropped has an empty group and yields
        // 0.
        return from id in chapter.SelectMany(stage => stage.scroll).Distinct()
               from need in items.getScrollByCode(GetScrollItemById.getInstance()[id])?.costRes ?? []
               group need.cost by need.code into needs
               let yielded = dropped[needs.Key].Sum(drop => drop.Amount)
               where yielded < needs.Sum()
               select $"stages {chapter[0].code} to {chapter[^1].code} drop {yielded} {needs.Key}, "
                   + $"but their scrolls need {needs.Sum()}";
    }
}
