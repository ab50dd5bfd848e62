/*
 * Tests how an ordinary enemy walks, attacks, pushes back and recovers, with the campaign opened
 * before each case. Most tests let the AI run and interrupt it with a revive, a stun, a push or
 * the end of the stage, then check whether its routines stopped or started again. The last two
 * stop all routines first and start a single movement by hand, so that nothing else moves the
 * enemy.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Enemy;

public sealed class EnemyAiTests : EnemyTest
{
    public EnemyAiTests() => OpenCampaign();

    [Fact]
    public void AnEnemyWalksAtFifteenTimesItsSpeedStopsInItsBandAndKeepsItsCooldown()
    {
        var enemy = Enter("goblin", 12);
        Game.Wait(1);
        var from = XOf(enemy);
        Game.Wait(1);
        // The speed is in fifteenths of a unit per second: 0.2 would carry the enemy 3 units in
        // the second measured. The second before it lets the walk get going.
        Assert.Equal(enemy.speed * 15, from - XOf(enemy), 0.01f);
        Assert.True(enemy.FacesLeft);

        var attacks = AttacksOver(20, () => enemy.startTimeAtk);

        // Coming from outside, the enemy stops as soon as it enters its band, so it ends within
        // 0.1 of the far edge.
        Assert.InRange(XOf(enemy) - XOf(Me), enemy.distanceMax - 0.1f, enemy.distanceMax);
        Assert.InRange(attacks.Count, 5, 10);
        Assert.All(attacks.Zip(attacks.Skip(1)), pair => Assert.True(pair.Second - pair.First >= enemy.delayAttack));
    }

    [Fact]
    public void AnAttackIsNotTurnedAndMissesAHeroWhoHasLeft()
    {
        var enemy = Enter("goblin", 1.2f);
        Game.Until(() => !enemy.canGetHit);

        // The hero moves to the same distance behind the enemy, so only the enemy's facing can
        // make the blow miss.
        Place(Me, XOf(enemy) + 1.2f);
        Game.Wait(0.9f);

        Assert.Equal((true, Me.HpBefore), (enemy.FacesLeft, Me.HP));
    }

    [Fact]
    public void AReviveReplacesTheRunningAi()
    {
        var enemy = Enter("goblin", 1.2f);
        Game.Until(() => enemy.Parts.WindUp!.IsActive);
        // Both handles are taken before resetObj, which puts a new loop in CorouLoopAI; read
        // afterwards, they would not show that the old routines ended.
        var (upkeep, loop) = (enemy.CorouUpdateAI, enemy.CorouLoopAI);

        enemy.resetObj();

        Assert.Equal((false, false, true), (upkeep.IsRunning, loop.IsRunning, enemy.CorouLoopAI.IsRunning));
        Assert.Equal((Hero.eState.idle, true), (enemy.State, enemy.canGetHit));
    }

    [Fact]
    public void TheEndOfTheStageStopsAnEnemyUntilItIsRestarted()
    {
        var enemy = Enter("goblin", 8);
        Game.Until(() => enemy.State == Hero.eState.run);

        GameSave.endGame = true;
        var x = XOf(enemy);
        Game.Wait(2);
        Assert.Equal((x, EnemyStates.Idle, false), (XOf(enemy), enemy.animatior.CurrentState, enemy.CorouLoopAI.IsRunning));

        GameSave.endGame = false;
        enemy.resetObj();
        Game.Until(() => Me.HP < Me.HpBefore);
    }

    [Fact]
    public void AStunFreezesTheEnemyThroughASecondStunAPushAndARevive()
    {
        var enemy = Enter("goblin", 1.2f);
        Game.Until(() => !enemy.canGetHit);
        Stun(enemy, 2);
        var marker = enemy.BuffGo!;
        // The second stun must not lengthen the first: the enemy is still frozen at 1.9 seconds
        // and free at 2.1, not at 9.
        Stun(enemy, 9);
        enemy.HitPush(Angles.Mirrored);
        enemy.resetObj();

        Game.Wait(1.9f);
        Assert.Equal((0f, false, Me.HpBefore), (enemy.animatior.Speed, enemy.CorouLoopAI.IsRunning, Me.HP));

        Game.Wait(0.2f);
        Assert.Equal((1f, true, true), (enemy.animatior.Speed, enemy.CorouLoopAI.IsRunning, marker.IsDestroyed));
    }

    [Theory]
    [InlineData(180, -8)]
    [InlineData(0, 8)]
    [InlineData(90, 8)]
    public void APushCarriesTheEnemyAlongTheSkillsFacingOnce(float angle, float shift)
    {
        var enemy = Enter("goblin", 10);
        var from = XOf(enemy);

        enemy.HitPush(new Vector3(0, angle, 0));
        Game.Step(3);
        // A second push during the first must change nothing. In the row for 180 degrees it points
        // the other way, so obeying it would spoil the distance.
        enemy.HitPush(default);
        Game.Until(() => !enemy.hopping, seconds: 0.3f);

        Assert.Equal(shift, XOf(enemy) - from, 0.6f);
        Assert.True(enemy.CorouLoopAI.IsRunning);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ASideStepBacksAwayOnTheEnemysOwnSide(int side)
    {
        var enemy = Enter("goblin", side);
        enemy.StopAllRoutines();
        enemy.target = null;

        enemy.StartRoutine(enemy.avoid_attack_of_hero());
        Game.Until(() => enemy.couroDelayControl.IsRunning, seconds: 0.5f);
        // Stopping the delayed control leaves the enemy where the side step took it, since
        // otherwise it would go on to its next action.
        enemy.couroDelayControl.Stop();
        Game.Wait(2);

        // Multiplying by the side mirrors the left-hand case, so one range serves both.
        Assert.InRange((XOf(enemy) - XOf(Me)) * side, 3, 5);
    }

    [Fact]
    public void TheStepWiseApproachWalksIntoTheBandAndAttacks()
    {
        var enemy = Enter("goblin", 8);
        enemy.StopAllRoutines();
        enemy.target = null;

        enemy.control();
        Game.Until(() => Me.HP < Me.HpBefore, seconds: 4);

        Assert.InRange(XOf(enemy) - XOf(Me), enemy.distanceMin, enemy.distanceMax);
    }
}
