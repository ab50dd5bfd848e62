/*
 * Checks the special moves of the campaign bosses: dash, laser, charge, summon and vanishing.
 * Still opens a campaign, puts the hero at HeroX and brings in a boss whose AI loop is stopped.
 * Raise then hands an event name straight to BossEvent and lets time pass, so a move runs without
 * its clip having to reach that point. The same event name starts different moves in different
 * bosses: Attack2Enable is a laser, a charge or a summon.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Bosses;
using Ashgate.Game.Enemy.Bosses.Vanishing;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Tests.Enemy;

public sealed class VanishingBossTests : EnemyTest
{
    private const float HeroX = 8;

    [Theory]
    [InlineData(5, 1.5f)]
    [InlineData(-5, -1.5f)]
    public void ADashEndsBesideTheTargetAndComesBack(float from, float beside)
    {
        // From 5 the boss starts at 13 and must stop at 9.5; from -5 it starts at 3 and stops at
        // 6.5, on the side it came from.
        var boss = Still("kryvan", from);
        Raise(boss, BossEvents.MoveTo, BossEvent.DashSeconds);
        Assert.Equal(HeroX + beside, XOf(boss), 0.01f);

        Raise(boss, BossEvents.MoveBack, BossEvent.DashSeconds);
        Assert.Equal(HeroX + from, XOf(boss), 0.01f);
    }

    [Fact]
    public void ABossThatIsLeftInTheAirComesDown()
    {
        var boss = Still("thrag", 5);
        boss.Node.Position += Vector3.UnitY * 2;
        Raise(boss, EnemyEvent.Done, 0.3f);
        Assert.Equal(Stage.Floor, boss.Node.Position.Y);
    }

    [Fact]
    public void TheLaserIsThreeBeamsAtOneAndAHalfTimesTheDamage()
    {
        var boss = Still("kryvan", 7);
        // One and a half times 7 is 10.5, which must reach the beams as 10.
        boss.damage = 7;
        Raise(boss, BossEvents.Attack2Enable);

        var beams = Game.World.FindAll<ShootFrontSkill>().ToList();
        Assert.Equal([0, 2, -2], beams.Select(beam => MathF.Round(beam.initialPos.Y - boss.Parts.AttackPivot.Position.Y, 2)));
        // The step at the end of Raise has already moved the beams left, towards the hero.
        Assert.All(beams, beam => Assert.Equal((10, Teams.Red, true), (beam.ad, beam.team, beam.Node.Position.X < beam.initialPos.X)));
    }

    [Fact]
    public void TheChargeRunsThroughTheTargetAndBackUnlessAStunStopsIt()
    {
        var boss = Still("bogmaw", 4);
        Raise(boss, BossEvents.Attack2Enable, 1);
        // The charge starts at 12 and after a second is 3.5 units past the hero, at 4.5; about a
        // second later the boss is back at 12.
        Assert.Equal(HeroX - 3.5f, XOf(boss), 0.2f);
        Game.Wait(1.1f);
        Assert.Equal(HeroX + 4, XOf(boss), 0.01f);

        Place(Me, 0);
        Raise(boss, BossEvents.Attack2Enable);
        Stun(boss, 1);
        // No step runs after the stun, so the stun itself has to switch the box off.
        Assert.False(boss.Parts.SkillBox.IsActive);
    }

    [Fact]
    public void ASummonIsAnOrdinaryEnemyOfTheBossesLevel()
    {
        var boss = Still("thrag", 5, level: 3);
        Raise(boss, BossEvents.Attack2Enable);
        // Still does not list the boss in enemiesPlaying, so the single entry is the summon.
        var summon = Assert.Single(Manager.enemiesPlaying);
        Assert.Equal((3, Teams.Red, false, Me.Node), (summon.level, summon.Team, summon.isBoss, summon.target));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void AVanishedBossReturnsOnItsSideOfTheTargetEvenFromAKnockBack(int side, bool pushed)
    {
        var boss = Still("spear-knight", side * 5);
        // The push is still under way when the boss vanishes, and must not spoil the place of its
        // return.
        if (pushed)
            boss.HitPush(Vector3.Zero);
        boss.bCanAction = false;
        Raise(boss, BossEvents.Attack3Enable, VanishingEvent.AwaySeconds - 0.1f);
        Assert.True(boss.Node.Position.Y > 1000);

        Game.Wait(0.15f);
        // Multiplying by side makes the distance positive when the boss is on its old side. It may
        // return at any of four distances.
        Assert.Contains(MathF.Round((XOf(boss) - HeroX) * side, 2), new[] { 2.5f, 5, 7, 3.5f });
        Assert.Equal((Stage.Floor, side > 0, true), (boss.Node.Position.Y, boss.FacesLeft, boss.canGetHit));
    }

    [Fact]
    public void ABossReturnsToAFallenHeroAndFightsOnOnlyAfterTheRevival()
    {
        var boss = Still("kryvan", 3);
        Manager.enemiesPlaying.Add(boss);
        boss.StartAI();
        Raise(boss, BossEvents.Attack3Enable);
        Kill(Me);
        // Without a target the boss must still find its way back beside the fallen hero.
        boss.target = null;
        Assert.Empty(AttacksOver(5, () => boss.startTimeAtk));
        Assert.Equal(Ahead(3), boss.Node.Position);

        Manager.continuePlay();
        Assert.NotEmpty(AttacksOver(4, () => boss.startTimeAtk));
    }

    [Fact]
    public void ARevivalDoesNotLetAVanishedBossAttackFromAbove()
    {
        var boss = Still("kryvan", 3);
        Raise(boss, BossEvents.Attack3Enable);
        boss.resetObj();
        // The count stops 0.2 seconds before the return is due, so an attack in it could come only
        // from above.
        Assert.Empty(AttacksOver(VanishingEvent.AwaySeconds - 0.2f, () => boss.startTimeAtk));
    }

    /// <summary>A boss past its entrance, which decides nothing by itself.</summary>
    private Enemies Still(string code, float distance, int level = 0)
    {
        OpenCampaign();
        Place(Me, HeroX);
        Manager.boxGameStart.SetActive(false);
        var boss = Enter(code, distance, level);
        // Comes after Enter, which starts the loop anew; otherwise the boss would mix its own
        // moves with the raised ones.
        boss.CorouLoopAI.Stop();
        boss.idle();
        return boss;
    }

    private void Raise(Enemies boss, string name, float thenSeconds = 0)
    {
        boss.Node.Require<BossEvent>().ActionDone(name);
        Game.Wait(thenSeconds);
        // Even with no waiting time, whatever the event started gets one step to show itself.
        Game.Step();
    }
}
