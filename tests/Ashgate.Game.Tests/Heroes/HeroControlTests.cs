/*
 * Checks how the local hero obeys keys and direct calls: combos, jumps, walking, pushes and the
 * pet. A test starts an action, lets time pass with Wait, Until or AwaitControls, then compares
 * state, position or health. Many checks turn on checkAction, which tells whether the hero can
 * take a new action; a move that never gives this back would leave the player stuck.
 */
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Heroes;

public sealed class HeroControlTests : HeroTest
{
    [Fact]
    public void AHeldAttackPlaysTheComboAndAPauseStartsItAgain()
    {
        OpenMatch();
        Place(Foe, XOf(Me) + 2);
        (Me.dmgAtt, Foe.defend) = (7, 0);
        var blows = new List<(Hero.eState, int)>();

        Game.Hold(Key.J);
        while (blows.Count < 6)
            blows.Add(NextBlow());
        Game.Hold(Key.J, held: false);
        Game.Wait(GameConfig.timeOutAttack + 0.5f);
        Game.Press(Key.J);
        blows.Add(NextBlow());

        // The combo runs attack1, attack2, attack1, attack3 and starts over. The damage of 7 grows
        // by half for attack3: 10.5, counted as 10.
        var (first, second, last) = ((Hero.eState.attack1, 7), (Hero.eState.attack2, 7), (Hero.eState.attack3, 10));
        Assert.Equal([first, second, first, last, first, second, first], blows);

        (Hero.eState, int) NextBlow()
        {
            // Putting the foe back in reach before each blow keeps a shift in position from making
            // the next one miss.
            Place(Foe, XOf(Me) + 2);
            var before = Foe.HP;
            Game.Until(() => Foe.HP < before, seconds: 1);
            return (Me.State, before - Foe.HP);
        }
    }

    [Fact]
    public void AnActionWhoseClipIsStillCurrentPlaysAgain()
    {
        OpenCampaign();
        Me.moveRight();
        Me.skill_2();
        AwaitControls();
        Assert.Equal(Hero.eState.skill2, Me.State);

        // State still reads skill2 from the first cast, so a start that merely compared states
        // would do nothing here.
        Me.skill_2();

        Assert.False(Me.checkAction());
        AwaitControls();
    }

    [Fact]
    public void AJumpFliesSixUnitsAllowsOneAirAttackAndEndsOnlyOnLanding()
    {
        OpenMatch();
        var (start, strikes) = (XOf(Me), 0);
        Me.Animator.EventRaised += name => strikes += name == "SkillAir" ? 1 : 0;
        Me.moveRight();
        Me.jump();
        // Called in mid-air, idle must not cut the jump short.
        Me.idle();
        Me.attack();
        Game.Wait(0.5f);
        Assert.Equal(Stage.Floor + 3.25f, Me.Node.Position.Y, 0.02f);

        // The second strike of the same jump must be refused; strikes stays at 1.
        Me.attack();
        Game.Wait(0.3f);
        Assert.False(Me.checkAction());
        AwaitControls();

        Assert.Equal((1, Stage.Floor), (strikes, Me.Node.Position.Y));
        Assert.Equal(start + 6, XOf(Me), 0.11f);
    }

    [Fact]
    public void WalkingGoesOnAfterAnAttackAtFullSpeedAndStopsAtTheStagesEdge()
    {
        OpenMatch();
        Game.Hold(Key.A);
        Game.Press(Key.J);
        AwaitControls();
        Game.Step(2);
        var from = XOf(Me);
        Game.Step(6);
        // Six steps are a tenth of a second, hence a tenth of the speed. The two steps before let
        // the walk resume after the attack.
        Assert.Equal(from - Me.speed / 10, XOf(Me), 0.01f);

        Game.Wait(3);
        Assert.True(Me.FacesLeft);
        Assert.Equal(Manager.camerafollow.zoneLeft - Hero.distanceWithCam, XOf(Me));
    }

    [Fact]
    public void RequestsThatCannotStartLeaveTheHeroInControl()
    {
        OpenCampaign();
        // The hero has no third skill to use here, and the refused call must not take control
        // away.
        Me.skill_3();
        Assert.True(Me.checkAction());

        // The jump is asked for while the arc already carries the hero; control has to return once
        // the arc ends.
        Me.StartRoutine(Me.Arc(Me.PointAt(1), 0.2f, 0));
        Me.jump();
        Game.Wait(0.3f);
        Assert.True(Me.checkAction());
    }

    [Fact]
    public void APushCarriesTwelveUnitsAndABossShoveReleasesTheCamera()
    {
        OpenMatch();
        Place(Me, 10);
        Me.HitPush(Stage.Turned);
        Stun(Me, 5);
        AwaitControls();
        // From 10 to -2 makes twelve units to the left; the long stun does not shorten the flight.
        Assert.Equal(-2, XOf(Me), 0.05f);

        Game.Hold(Key.D);
        Game.Step(2);
        Me.superHit(XOf(Me) + 1);
        // The camera stands still during the shove although the walking key is held, and follows
        // again afterwards.
        Assert.False(Manager.camerafollow.isMove);
        Game.Wait(0.3f);
        Assert.True(Manager.camerafollow.isMove);
    }

    [Fact]
    public void ThePetBurnsTheFoeOnceEachWayAndLeavesOtherTweensAlone()
    {
        OpenMatch(profile: Knowing(SkillCodes.Summon));
        // This tween outlasts a visit of the pet, so it shows whether ending the pet's tweens
        // stops others too.
        var bystander = Game.World.Spawn(new Node()).TweenPosition(Vector3.One, 100);
        var perPass = DataHolder.Instance.skillData.getDamageAskill(SkillCodes.Summon) - Foe.defend;
        Foe.HP = 10 * perPass;

        for (var visit = 1; visit <= 2; visit++)
        {
            Game.Until(() => Manager.btnTimeCountDowns[GameManager.PetButton].IsReady, seconds: 90);
            Assert.False(Manager._petAnim.Node.IsActive);
            Game.Press(Key.L);
            Game.Wait(12);
            // Two passes a visit, out and back, leave 8 of the 10 shares of health after the first
            // visit and 6 after the second.
            Assert.Equal((10 - 2 * visit) * perPass, Foe.HP);
        }

        Assert.True(bystander.IsRunning);
        Assert.Equal(Me.HpBefore, Me.HP);
    }
}
