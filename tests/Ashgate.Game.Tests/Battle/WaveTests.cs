/*
 * Checks how a campaign stage fills its enemy pools, lets waves and bosses onto the field, and
 * ends. Most tests size the waves with OpenWaves, start one by walking into the box, and then
 * count the enemies on the field as time passes or enemies die. AdvanceTo slays the earlier waves
 * and leaves the wanted one standing.
 */
using Ashgate.Game.Battle;

namespace Ashgate.Game.Tests.Battle;

public sealed class WaveTests : StageTest
{
    [Fact]
    public void ThePoolsFollowTheTableAndOneEnemyCarriesTheScroll()
    {
        Game.OpenStage("1-4");
        AwaitControls();
        var table = LevelData.Load("1-4");
        var all = Manager.enemiesTurn1.Concat(Manager.enemiesTurn2).Concat(Manager.enemiesTurn3).Concat(Manager.listBoss).ToList();

        // The pools keep the order of the table, wave after wave with the bosses last. Levels
        // count from 1 in the table and from 0 on an enemy.
        Assert.Equal(
            EnemyGroup.Of(table).SelectMany(group => Enumerable.Repeat((group.Template, group.Level - 1), group.Count)),
            all.Select(enemy => (enemy.code, enemy.level)));
        Assert.All(all, enemy => Assert.Equal((false, Teams.Red), (enemy.Node.IsActive, enemy.Team)));
        Assert.Single(all, enemy => enemy.hadItem);
        // The table holds codes and amounts alternately in one flat list. Both sides are sorted,
        // since any enemy of the wave may carry a given pair.
        Assert.Equal(
            table.materialTurn2.Chunk(2).Select(pair => (pair[0], pair[1])).Order(),
            Manager.enemiesTurn2.Where(enemy => enemy.materialCodeDrop > 0)
                .Select(enemy => (enemy.materialCodeDrop, enemy.materialNumDrop)).Order());
    }

    [Fact]
    public void AWaveOfTenEntersBySecondsThenByDeaths()
    {
        OpenWaves(10);
        WalkIntoBox();
        Assert.True(Game.Sees("WAVE 1/3") && Manager.doorLeft.IsActive);

        var counts = new List<int>();
        Game.Wait(0.5f);
        for (var second = 0; second < 12; second++, Game.Wait(1))
            counts.Add(Manager.enemiesPlaying.Count);
        // Five enemies enter a second apart and a sixth a little later; the other four wait for
        // deaths.
        Assert.Equal([1, 2, 3, 4, 5, 5, 5, 6, 6, 6, 6, 6], counts);

        Slay(Manager.enemiesPlaying[0]);
        // One death brings in one replacement, which leaves three in the pool.
        Assert.Equal(6, Manager.enemiesPlaying.Count);
        SlayField();
        // Emptying the field brings in those last three together.
        Assert.Equal((3, 0), (Manager.enemiesPlaying.Count, Manager.enemiesTurn1.Count));

        SlayField();
        // With the wave beaten, the box for the next one and the camera's limit move on to the
        // right.
        Assert.Equal((33.5f, 42.5f), (Manager.boxGameStart.Position.X, Manager.camerafollow.zoneRight));
        Assert.True(Game.Shows("go") && !Manager.doorRight.IsActive);
    }

    [Fact]
    public void AFullFieldHoldsTimedEntriesBackWithoutLosingThem()
    {
        OpenWaves(15);
        WalkIntoBox();
        Game.Wait(20);
        // The field is full, and the two entries that found no room remain counted in num_2s.
        Assert.Equal((GameConfig.maxEnemiesPlaying, 2), (Manager.enemiesPlaying.Count, Manager.num_2s));
    }

    [Fact]
    public void AWaveWhoseEnemiesDieOneByOneStillEnds()
    {
        OpenWaves(10);
        // The counters are then set so that one enemy enters by time and nine are due by single
        // deaths. Its death empties the field, so all nine must come at once or the wave would
        // stall.
        Manager.startGame();
        (Manager.num_1s, Manager.num_2s, Manager.num_die, Manager.num_dieAll) = (1, 0, 9, 0);
        Game.Step(2);

        SlayField();
        Assert.Equal(9, Manager.enemiesPlaying.Count);
    }

    [Fact]
    public void BossesEnterByHalvesAndTheLastDeathWins()
    {
        OpenWaves(1, bosses: 3);
        AdvanceTo(3);
        SlayField();
        Game.Wait(1);
        // Three bosses split into two and then one, the larger half first.
        Assert.Equal(2, Manager.enemiesPlaying.Count);
        Assert.True(Game.Shows("boss-warning") && Game.Shows("boss") && !Game.Shows("waves"));
        Assert.Equal(GameManager.BossMusic, Manager.bgAudio.Clip?.Name);

        SlayField();
        Assert.False(Manager.IsWon);
        Slay(Assert.Single(Manager.enemiesPlaying));
        // The last boss's death wins the stage and slows time to half speed.
        Assert.Equal((true, 0.5f), (Manager.IsWon, Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLowHealthMusicWinsOverTheBossMusicWhicheverComesFirst(bool hurtFirst)
    {
        OpenWaves(1, bosses: 1);
        AdvanceTo(3);
        // OpenWaves made the hero invulnerable, which has to be undone for the damage to count.
        Me.defend = 0;
        if (!hurtFirst)
            SlayField();
        // One health point remains, low enough for the music but not a death.
        Me.SendDealDamage(Me.HP - 1, "");
        if (hurtFirst)
            SlayField();

        Assert.Equal((GameManager.LowHealthMusic, true), (Manager.bgAudio.Clip?.Name, Manager.bgAudio.IsPlaying));
    }
}
