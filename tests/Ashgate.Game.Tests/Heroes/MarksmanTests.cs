/*
 * Checks the skills of three ranged heroes in an offline match. Most tests set the hero's numbers
 * or place by hand and then call Raise, which passes an action name straight to the hero's script,
 * so that the effect starts without a key press or an animation. The outcome is read from the
 * skills spawned in the world, the hero's state, or the effect nodes under its avatar.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Gunner;
using Ashgate.Game.Heroes.Huntress;
using Ashgate.Game.Heroes.Scripts;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Tests.Heroes;

/// <summary>What is peculiar to the archer, the gunner and the huntress.</summary>
public sealed class MarksmanTests : HeroTest
{
    private const int Archer = 2;
    private const int Gunner = 3;
    private const int Huntress = 7;

    [Fact]
    public void TheVolleyIsAimedAlongTheFacingAllAtOnce()
    {
        OpenMatch(profile: new() { Hero = Archer });
        Place(Me, 0);
        // The hero is turned before the volley, so from 0 the six targets lie on the negative
        // side, 3 units apart from -8 to -23.
        Me.HeroAvatar.LocalEuler = Stage.Turned;

        Raise("Skill3");

        Assert.Equal([-23, -20, -17, -14, -11, -8], Game.World.FindAll<ShootAirSpawn>().Select(arrow => arrow.floorPos.X).Order());
    }

    [Fact]
    public void TheHeavyBoltAndTheSecondSnareAreMultipliedAndTruncated()
    {
        OpenMatch(profile: new() { Hero = Huntress });
        (Me.dmgAtt, Me.dmgSkill3) = (33, 42);

        Raise("Attack3");
        Raise("Skill4_1");

        // Fractions are dropped, not rounded: one and a half times 33 is 49.5 and gives 49.
        Assert.Equal(49, Game.World.FindAll<ShootFrontSkill>().Single().ad);
        Assert.Equal(50, Game.World.FindAll<ShootAirSpawn>().Single().ad);
    }

    /// <summary>
    /// The tonic restores dmgSkill3 percent of full health: 30 percent of 1000 lifts 500 to 800,
    /// while 950 would reach 1250 and stops at 1000. A bot with the same hero gains nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 500, 800)]
    [InlineData(true, 950, 1000)]
    [InlineData(false, 500, 500)]
    public void TheTonicHealsOnlyThePlayerAndNeverPastFullHealth(bool isPlayer, int before, int after)
    {
        OpenMatch(profile: new() { Hero = Gunner }, botHero: Gunner);
        var drinker = isPlayer ? Me : Foe;
        (drinker.HpBefore, drinker.HP, drinker.dmgSkill3) = (1000, before, 30);

        drinker.Node.Require<HeroScript>().ActionDone("Skill3");

        Assert.Equal(after, drinker.HP);
    }

    [Theory]
    [InlineData("Skill1")]
    [InlineData("Skill5")]
    public void AJetEndsWithoutItsEndEventAndAtADeath(string skill)
    {
        OpenMatch(profile: new() { Hero = Gunner });
        var jet = Part($"{skill}Effect");

        Raise(skill);
        Assert.True(jet.ActiveSelf);
        // No end event is raised, so the jet has to go out by itself within this second.
        Game.Wait(1);
        Assert.False(jet.ActiveSelf);

        Raise(skill);
        Kill(Me);
        Game.Step(2);
        Assert.False(jet.ActiveSelf);
    }

    [Fact]
    public void ASecondSlideIsIgnoredAndAHeldAttackGoesOnAfterTheFirst()
    {
        OpenMatch(profile: new() { Hero = Huntress });
        Place(Me, 0);
        Place(Foe, -3);
        Me.heroCanAttack = false;

        Raise("Skill5");
        Game.Hold(Key.J);
        Game.Wait(0.3f);
        // The second slide is raised while the first still runs; had it counted, the hero would
        // end well past 10.
        Raise("Skill5");
        Game.Until(() => !Me.hopping, seconds: 0.6f);

        Assert.InRange(XOf(Me), 9.5f, 10);
        Game.Until(() => Me.State == Hero.eState.attack3, seconds: 2);
    }

    [Fact]
    public void ASlideDoesNotRaiseTheDead()
    {
        OpenMatch(profile: new() { Hero = Huntress });

        Raise("Skill5");
        Game.Wait(0.3f);
        Kill(Me);
        // The time adds up to a second, longer than a slide takes, so its end would have come by
        // now and must neither change the death animation nor leave the box active.
        Game.Wait(0.7f);

        Assert.Equal(nameof(Hero.eState.die), Me.Animator.CurrentState);
        Assert.False(Part("BoxSkill5").ActiveSelf);
    }

    [Fact]
    public void AClipMayCallTheGunnersRetreatAndTheHuntresssVolley()
    {
        OpenMatch(profile: new() { Hero = Gunner }, botHero: Huntress);
        Place(Me, 10);
        Me.heroCanAttack = false;

        Me.Node.Require<heroes3>().chaseBack();
        Foe.Node.Require<Heroes7>().SpawnSkill3();

        // Distances are taken without sign and sorted, so neither the bot's facing nor the order
        // of spawning matters.
        Assert.Equal([10, 15, 20], Game.World.FindAll<ShootFrontSkill>().Select(shot => MathF.Abs(shot.floorPos.X - XOf(Foe))).Order());
        Game.Until(Me.checkAction, seconds: 0.6f);
        Assert.Equal(0, XOf(Me), 0.4f);
    }

    private static void Raise(string name) => Me.Node.Require<HeroScript>().ActionDone(name);

    private static Node Part(string name) => Me.HeroAvatar.Children.Single(child => child.Name == name);
}
