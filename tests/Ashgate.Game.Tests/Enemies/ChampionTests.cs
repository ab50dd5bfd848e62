/*
 * Tests the bosses' own moves apart from the AI that chooses them. EnterIdle brings a boss in at a
 * set distance from the hero, stops its deciding loop and waits for the idle clip; the tests then
 * raise clip events on its script by hand and measure where it goes and what it costs the hero.
 * The distance test alone sets the AI going again, to see what it picks.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Bosses;
using Ashgate.Game.Enemy.Bosses.Champions;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Enemy;

public sealed class ChampionTests : EnemyTest
{
    /// <summary>
    /// The rows sit on both sides of each boss's reach, 7 for chaos and zorrak and 8 for
    /// shield-man-boss. Beyond the reach a boss runs, just inside it only attack2 is open, and
    /// close up either attack may come.
    /// </summary>
    [Theory]
    [InlineData("chaos", 2, "attack1 attack2")]
    [InlineData("chaos", 6.9f, "attack2")]
    [InlineData("chaos", 7.1f, "run")]
    [InlineData("zorrak", 0.2f, "attack1 attack2")]
    [InlineData("zorrak", 6.9f, "attack2")]
    [InlineData("zorrak", 7.1f, "run")]
    [InlineData("shield-man-boss", 0.2f, "attack1 attack2")]
    [InlineData("shield-man-boss", 7.9f, "attack2")]
    [InlineData("shield-man-boss", 8.1f, "run")]
    public void TheDistanceDecidesWhatABossMayDo(string code, float distance, string expected)
    {
        var boss = EnterIdle(code, distance);
        var (post, chosen) = (boss.Node.Position, new SortedSet<string>());
        // One choice proves little where two are open, so 16 are gathered. The sorted set drops
        // repeats and gives the order in which the rows list the names.
        for (var round = 0; round < 16; round++)
        {
            (boss.Node.Position, boss.startTimeAtk) = (post, float.NegativeInfinity);
            boss.resetObj();
            Game.Until(() => boss.State != Hero.eState.idle, seconds: 20);
            chosen.Add(boss.State == Hero.eState.run ? EnemyStates.Run : boss.BodyAnimator.CurrentState);
        }

        Assert.Equal(expected, string.Join(' ', chosen));
    }

    [Fact]
    public void ChaosJumpsOnceInAnArcLandsBesideItsTargetWithAShockAndReturns()
    {
        var boss = EnterIdle("chaos", 7);
        var (script, start, health) = (boss.Node.Require<ChaosEvent>(), boss.Node.Position, Me.HP);
        var landing = XOf(Me) + 1.5f;

        // The event is raised twice, and the height and landing below must still be those of a
        // single jump.
        script.ActionDone(BossEvents.MoveTo);
        script.ActionDone(BossEvents.MoveTo);
        Game.Wait(0.25f);
        Assert.Equal(Stage.Floor + 2, boss.Node.Position.Y, 0.05f);
        Game.Until(() => !script.hopping, seconds: 0.35f);
        Assert.Equal(landing, XOf(boss), 0.2f);
        Assert.Equal(Stage.Floor, boss.Node.Position.Y);

        script.ActionDone(BossEvents.MoveBack);
        Game.Wait(1);
        // The shock hits once for one and a half times the damage, in whole numbers: a damage of
        // 41 gives 123 / 2 = 61, from which the defence is then taken.
        Assert.Equal(health - (boss.damage * 3 / 2 - Me.defend), Me.HP);
        Assert.Equal(start.X, XOf(boss), 0.01f);
    }

    /// <summary>
    /// Both distances are measured from the hero, positive to its right, and differ by 5 in each
    /// row. In the first two the boss passes the hero and ends on the other side.
    /// </summary>
    [Theory]
    [InlineData("zorrak", LungeEvent.Move, 4, -1)]
    [InlineData("shield-man-boss", LungeEvent.Move, -2, 3)]
    [InlineData("morx", EnemiesAnimationSkeleton.skillEnable, 7, 2)]
    public void ALungeIsFiveUnitsTowardsTheHeroEvenPastIt(string code, string raised, float from, float to)
    {
        var boss = EnterIdle(code, from);
        var end = Ahead(to);

        boss.Node.Require<EnemyEvent>().ActionDone(raised);
        Game.Wait(0.7f);

        Assert.Equal(end.X, XOf(boss), 0.01f);
    }

    [Theory]
    [InlineData("zorrak", LungeEvent.Move, 1)]
    [InlineData("morx", EnemiesAnimationSkeleton.skillEnable, -1)]
    [InlineData("bogmaw", BossEvents.Attack2Enable, 1)]
    public void ARushAtACorneredHeroEndsAtTheDoor(string code, string raised, int side)
    {
        var boss = EnterIdle(code, 3);
        var door = (side > 0 ? Manager.doorRight : Manager.doorLeft).Position.X;
        // The hero stands 2 from the door and the boss 1 further inside, so a lunge of five units
        // would overshoot the door by 2.
        Place(Me, door - side * 2);
        boss.Node.Position = Ahead(-side);

        boss.Node.Require<EnemyEvent>().ActionDone(raised);
        Game.Wait(1);

        Assert.Equal(door, XOf(boss), 0.1f);
    }

    [Fact]
    public void TheWardensShieldBlazesUntilItsActionEndsOrItDies()
    {
        var boss = EnterIdle("shield-man-boss", 9);
        var script = boss.Node.Require<ShieldManC2Event>();
        script.ActionDone(EnemiesAnimationSkeleton.skillEnable);
        script.ActionDone(EnemiesAnimationSkeleton.skillDisable);
        // The end of the skill closes the hit box but leaves the blaze burning; only Done or death
        // puts it out.
        Assert.Equal((true, false), (script.SkillEffect.IsActive, script.boxFakeSkill.IsActive));

        script.ActionDone(EnemyEvent.Done);
        Assert.False(script.SkillEffect.IsActive);

        script.ActionDone(EnemiesAnimationSkeleton.skillEnable);
        Hurt(boss, boss.HP);
        Assert.False(script.SkillEffect.IsActive);
    }

    [Theory]
    [InlineData(5, false, 0, true)]
    [InlineData(-5, false, 0, true)]
    [InlineData(5, false, 8, false)]
    [InlineData(5, true, 8, false)]
    public void MorxsSunWaitsFliesStraightAndEndsOnTheHeroTheFloorOrNothing(float distance, bool rises, float dodge, bool hits)
    {
        var boss = (MorxOverride)EnterIdle("morx", distance);
        var (sun, health) = (boss.objSkill.Require<MorxSkill>(), Me.HP);

        boss.Conjure();
        // The sun hangs on the boss's left or right, according to the hero's side, and sets off
        // about 2 seconds after Conjure: not yet at 1.9, but by 2.1.
        Game.Wait(1.9f);
        Assert.Equal((false, distance > 0 ? sun.posLeft : sun.posRight), (sun.isMove, sun.Node.LocalPosition));

        // A rising shot, as one at a jumping hero may be, never meets the floor.
        if (rises)
            sun.Node.Position = sun.Node.Position with { Y = Stage.Floor + 0.6f };
        Game.Until(() => sun.isMove, seconds: 0.2f);
        // The hero moves only once the sun is under way. With a dodge of 8 the sun must miss,
        // which shows that it keeps its line and does not follow.
        Place(Me, XOf(Me) + dodge);
        Game.Wait(0.8f);

        Assert.Equal(!rises, sun.impact.IsActive);
        Game.Until(() => !sun.Node.IsActive, seconds: 1.5f);
        Assert.Equal(hits ? health - (boss.damage - Me.defend) : health, Me.HP);
    }

    /// <summary>A boss that has made its entrance, and decides nothing.</summary>
    private Enemies EnterIdle(string code, float distance)
    {
        OpenCampaign();
        Manager.boxGameStart.SetActive(false);
        Place(Me, 8);
        var boss = Enter(code, distance);
        boss.CorouLoopAI.Stop();
        Game.Until(() => boss.BodyAnimator.CurrentState == EnemyStates.Idle);
        return boss;
    }
}
