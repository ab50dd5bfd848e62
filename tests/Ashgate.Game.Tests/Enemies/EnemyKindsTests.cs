/*
 * Tests what the enemy kinds have in common: each must attack at the edge of its range, stagger,
 * die and vanish on time. Two further tests check how level and difficulty scale the stats, and
 * how the pool finds enemies and puts them away.
 */
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Enemy;

public sealed class EnemyKindsTests : EnemyTest
{
    /// <summary>
    /// The folder is listed when the tests run, so a new JSON file there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Codes => [.. Content.List(EnemyKind.OrdinaryFolder, ".json"), "pellow", "vexorn"];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EachKindHitsFromTheEdgeOfItsBandOnEitherSideStaggersAndDies(string code)
    {
        OpenCampaign();
        Manager.boxGameStart.SetActive(false);
        Place(Me, 8);
        foreach (var side in new[] { 1, -1 })
        {
            var (enemy, health) = (Enter(code, side * 9), Me.HP);
            // Setting the kind's full reach makes the enemy attack from the farthest point of its
            // band, where a clip that falls short would miss.
            enemy.distanceMax = enemy.Parts.Kind.DistanceMax;
            Game.Until(() => !enemy.canGetHit);
            // The first 0.45 seconds of the attack must do no harm, which leaves the player time
            // to react.
            Game.Wait(0.45f);
            Assert.Equal(health, Me.HP);

            Game.Until(() => Me.HP < health, seconds: 2);
            Game.Until(() => enemy.canGetHit, seconds: 2);
            Assert.Equal(health - (enemy.damage - Me.defend), Me.HP);

            // With the skills cleared and the AI loop stopped, nothing cuts in on the stagger or
            // follows it, so it must end in idle by itself.
            enemy._listSkill = default;
            enemy.CorouLoopAI.Stop();
            Hurt(enemy);
            Assert.Equal(Hero.eState.hit, enemy.State);
            Game.Until(() => enemy.State == Hero.eState.idle, seconds: 1);

            Hurt(enemy, enemy.HP);
            // The body lies for about 3 seconds: still there at 2.9 and gone at 3.1.
            Game.Wait(2.9f);
            Assert.Equal((true, EnemyStates.Die), (enemy.Node.IsActive, enemy.BodyAnimator.CurrentState));
            Game.Wait(0.2f);
            Assert.False(enemy.Node.IsActive);
        }
    }

    /// <summary>
    /// Fractions are dropped after the level and again after the difficulty. At level 10, 130 *
    /// 1.06^10 = 232.8 becomes 232, and times 1.5 gives 348; rounding only at the end would give
    /// 349.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 130, 42)]
    [InlineData(0, 1, 195, 63)]
    [InlineData(0, 2, 221, 71)]
    [InlineData(10, 1, 348, 112)]
    public void StatsGrowWithLevelAndThenDifficultyButSpeedDoesNot(int level, int difficulty, int health, int damage)
    {
        OpenCampaign();
        DataHolder.difficult = difficulty;
        var enemy = Enter("goblin", 5, level);
        // Fixed stats replace the goblin's own, so the figures hold whatever the content says.
        enemy._enemyDefine = new EnemyDefine { hp = 130, damage = 42, speed = 0.2f, increase = 1.06f };

        enemy.resetObjStart();

        Assert.Equal((health, health, damage, 0.2f), (enemy.HP, enemy.HpBefore, enemy.damage, enemy.speed));
    }

    [Fact]
    public void ThePoolFindsTheFirstOfAKindAndPutsAllAway()
    {
        OpenCampaign();
        var pool = EnemiesPooling.instance!;
        Enemies[] held = [Enter("slime", 5), Enter("wolf", 6), Enter("wolf", 7)];
        pool.listEnemy.AddRange(held);
        (held[2].hadItem, held[2].materialCodeDrop) = (true, 3);
        Assert.Equal((held[1], null), (pool.getEnemy("wolf"), pool.getEnemy("bat")));

        // A removed enemy is no longer the pool's concern, so it alone stays active after
        // disableAll.
        pool.removeObj(held[1]);
        pool.resetItemDrop();
        pool.disableAll();

        Assert.Equal([false, true, false], held.Select(enemy => enemy.Node.IsActive));
        Assert.Equal((false, 0), (held[2].hadItem, held[2].materialCodeDrop));
    }
}
