/*
 * Checks each stage table on its own and names the file in each problem. Waves and materials
 * arrive as flat arrays, so they are cut into triples and pairs, and each piece is matched against
 * the form it must have. Numbers in a wave are text; Number turns unreadable ones into 0, which
 * lets the checks go on and report instead of throwing. CampaignCheck relies on an empty result
 * before it reads the same tables.
 */
using System.Globalization;
using Ashgate.Game.Battle;
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Data.Stages;

/// <summary>Checks that every stage table can be played: its waves, its materials and its scrolls.</summary>
public sealed class StageTablesCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        from name in LevelData.Names()
        from problem in ProblemsOf(name, LevelData.Load(name))
        select $"content/{LevelData.Folder}/{name}.json: {problem}";

    private static IEnumerable<string> ProblemsOf(string name, LevelData stage)
    {
        string[][] waves = [stage.turn1, stage.turn2, stage.turn3];
        int[][] materials = [stage.materialTurn1, stage.materialTurn2, stage.materialTurn3];
        if (stage.code != name)
        {
            yield return "the code must be the stage's name";
        }

        // A single wave may go without materials; only a stage with none at all is reported.
        if (stage.nameLevel.Length == 0 || stage.description.Length == 0 || materials.All(wave => wave.Length == 0))
        {
            yield return "there must be a name, a description and materials";
        }

        // The boss list is left out here, because a stage may have no boss.
        if (waves.Any(wave => wave.Length == 0))
        {
            yield return "a wave is empty";
        }

        foreach (var triple in waves.Append(stage.boss).SelectMany(wave => wave.Chunk(3)))
        {
            // Chunk leaves a shorter last piece when the array's length is not a multiple of
            // three, and the three-element pattern rejects it.
            if (triple is not [var template, var count, var level]
                || Templates.Find(template) is null || !IsCount(count) || !IsCount(level))
            {
                yield return $"[{string.Join(", ", triple)}] is not a template, a count and a level";
            }
        }

        foreach (var pair in materials.SelectMany(wave => wave.Chunk(2)))
        {
            if (pair is not [var id, > 0] || !GetItemById.getInstance().ContainsKey(id))
            {
                yield return $"[{string.Join(", ", pair)}] is not a material id and an amount";
            }
        }

        // Materials come as pairs, so half the length is the number of drops. Eight numbers make 4
        // drops, too many for a wave whose counts are 1 and 2, which has 3 enemies.
        if (waves.Zip(materials, (wave, pairs) => pairs.Length / 2 > Size(wave)).Contains(true))
        {
            yield return "a wave has more materials than enemies to carry them";
        }

        if (stage.scroll.Length == 0 || !stage.scroll.All(GetScrollItemById.getInstance().ContainsKey))
        {
            yield return "there must be at least one scroll id, and only known ones";
        }
    }

    /// <summary>
    /// A cut-off triple may have no count; it then adds 0, as its fault is reported separately.
    /// </summary>
    private static int Size(string[] wave) => wave.Chunk(EnemyGroup.Entries).Sum(triple => Number(triple.ElementAtOrDefault(1)));

    private static bool IsCount(string text) => Number(text) > 0;

    private static int Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
