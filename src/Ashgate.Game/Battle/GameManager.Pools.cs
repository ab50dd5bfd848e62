/*
 * Loads the selected stage's table and turns it into hidden enemies, one list for each wave and
 * one for the bosses. readLevelDataPooling fills the lists through FillPool first, since the
 * scroll carrier and the materials are then given to enemies picked from them. The wave code later
 * moves enemies out of these lists as they enter, so a list's count is what has yet to come.
 */
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Data.Stages;
using Ashgate.Game.Demos.DeveloperPanel;
using Ashgate.Game.Enemy;

namespace Ashgate.Game.Battle;

// Makes all of a stage's enemies at its start, so that nothing is created during the fight.
public sealed partial class GameManager
{
    /// <summary>The hidden enemies that still wait for their wave.</summary>
    public readonly List<Enemies> enemiesTurn1 = [], enemiesTurn2 = [], enemiesTurn3 = [], listBoss = [];
    /// <summary>
    /// Kept apart from listBoss.Count, which falls to 0 as the bosses enter.
    /// </summary>
    public bool hadBoss;

    /// <summary>The codes of the scrolls that the stage can drop.</summary>
    private string[] _itemCode = [];

    private List<Enemies>[] WaveLists => field ??= [enemiesTurn1, enemiesTurn2, enemiesTurn3];

    private void readLevelDataPooling()
    {
        GameSave.levelName = LevelData.NameOf(DataHolder.selectedMap, DataHolder.selectedlevel);
        var table = LevelData.Load(GameSave.levelName);
        PopupInfo.ins?.ShowStage(table);
        FillPool(enemiesTurn1, table.turn1);
        FillPool(enemiesTurn2, table.turn2);
        FillPool(enemiesTurn3, table.turn3);
        FillPool(listBoss, table.boss);
        hadBoss = listBoss.Count > 0;

        _itemCode = [.. table.scroll.Select(id => GetScrollItemById.getInstance()[id])];
        // Empty waves are left out of the draw, so the one scroll carrier comes from a wave that
        // has enemies.
        var listEnemiesSave = Rng.Pick(Array.FindAll(WaveLists, wave => wave.Count > 0));
        Rng.Pick(listEnemiesSave).hadItem = true;

        HandOutMaterials(enemiesTurn1, table.materialTurn1);
        HandOutMaterials(enemiesTurn2, table.materialTurn2);
        HandOutMaterials(enemiesTurn3, table.materialTurn3);
        if (tutorialDone)
            loadFake.ShowTitle($"Stage {GameSave.levelName}", table.nameLevel);
    }

    internal void FillPool(List<Enemies> pool, string[] triples)
    {
        foreach (var (template, count, level) in EnemyGroup.Read(triples))
        {
            for (var i = 0; i < count; i++)
            {
                // Whether an enemy is a boss follows from the list passed in, compared by
                // reference, not from the table.
                var enemy = Rooms.Create(template, Vector3.Zero).Require<Enemies>();
                (enemy.hero, enemy._gamemanager, enemy.isBoss) = (hero, this, pool == listBoss);
                enemy._enemyDefine = listEnemies.getEnemies(enemy.code);
                // Table levels count from 1 and enemy levels from 0: 5 becomes 4, and both 1 and 0
                // become 0.
                enemy.level = Math.Max(level - 1, 0);
                enemy.Node.SetActive(false);
                enemy.SetInfo(Teams.Red);
                pool.Add(enemy);
            }
        }
    }

    /// <summary>Each pair goes to another enemy, until only one is left to take them all.</summary>
    private static void HandOutMaterials(List<Enemies> wave, int[] pairs)
    {
        // Works on a copy, so that striking out a carrier does not take it from its wave.
        List<Enemies> candidates = [.. wave];
        // Reads code and amount two at a time; an odd number at the end is ignored, as 9 is in [7,
        // 2, 9].
        for (var i = 0; i + 1 < pairs.Length && candidates.Count > 0; i += 2)
        {
            var carrier = Rng.Pick(candidates);
            (carrier.materialCodeDrop, carrier.materialNumDrop) = (pairs[i], pairs[i + 1]);
            if (candidates.Count > 1)
                candidates.Remove(carrier);
        }
    }
}
