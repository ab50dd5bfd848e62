/*
 * Tests how keys, the on-screen pad and the skill buttons steer the hero. A test opens a stage,
 * holds or presses controls, lets game time pass, and reads the hero's state or the buttons of the
 * battle manager. Held keys stay down until they are released explicitly, so the order of holds,
 * releases and waits is what most of these tests are about.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Battle;

public sealed class ControlTests : StageTest
{
    [Fact]
    public void AKeyHeldThroughTheOpeningAndAnAttackKeepsTheHeroWalking()
    {
        Game.OpenStage("1-1");
        Game.Step(2);
        var start = XOf(Me);
        Game.Hold(Key.Right);
        Game.Wait(1.6f);
        // The key is already down, but the opening still keeps the hero in place.
        Assert.Equal(start, XOf(Me));

        Game.Wait(0.3f);
        Game.Press(Key.J);
        Assert.Equal(Hero.eState.attack1, Me.State);
        // The attack has ended by now, and the hero runs again without a new key press.
        Game.Wait(0.7f);
        Assert.Equal(Hero.eState.run, Me.State);
        Assert.False(Game.Shows("kill-feed"));
    }

    [Fact]
    public void TheLastDirectionCountsAndThePadFollowsADrag()
    {
        OpenCampaign();
        Game.Hold(Key.D);
        Game.Step(2);
        Game.Hold(Key.A);
        Game.Step(2);
        Assert.Equal((-1, false), (Me.arrow, Game.Shows("kill-feed")));
        // D was never released, so letting go of A turns the hero back to it.
        Game.Hold(Key.A, false);
        Game.Step(2);
        Assert.Equal(1, Me.arrow);
        Game.Hold(Key.D, false);

        var right = Game.Hover("pad/right");
        Game.Post(InputEvent.PointerDown(right));
        Assert.Equal(1, Me.arrow);
        // The finger slides from one half of the pad to the other without lifting, which must
        // change the direction at once.
        Game.Post(InputEvent.PointerMove(UiQuery.Find("pad/left")[0].ScreenPosition));
        Assert.Equal(-1, Me.arrow);
        Game.Post(InputEvent.PointerUp(Vector2.Zero));
        Assert.Equal((0, Hero.eState.idle), (Me.arrow, Me.State));
    }

    [Fact]
    public void AHeldAttackMakesWayForATurnAndASkillAndThenGoesOn()
    {
        OpenCampaign(Knowing(SkillCodes.Skill(1, 2)));
        Game.Hold(Key.J);
        Game.Wait(0.2f);
        Game.Hold(Key.A);
        // The turn happens between two blows of the held attack, and the combo goes on to its
        // second blow.
        Game.Until(() => Me.FacesLeft && Me.State == Hero.eState.attack2, seconds: 0.6f);

        Game.Press(Key.I);
        Game.Until(() => Me.State == Hero.eState.skill2, seconds: 0.6f);
        // J has been down all along, so the attack must come back after the skill without a new
        // press.
        Game.Until(() => Me.State is Hero.eState.attack1 or Hero.eState.attack3, seconds: 3);
    }

    [Fact]
    public void KeysReleasedDuringAPauseAreNotHeldAfterIt()
    {
        OpenCampaign();
        Game.Hold(Key.D);
        Game.Hold(Key.J);
        Game.Wait(0.2f);
        Game.Press(Key.Escape);
        // These releases arrive while the game is paused. If they were lost, the hero would walk
        // and strike on after the pause.
        Game.Hold(Key.D, false);
        Game.Hold(Key.J, false);
        Game.Click("resume");
        Game.Wait(2);
        Assert.Equal((Hero.eState.idle, 0), (Me.State, Me.countCombo));
    }

    [Fact]
    public void TheGroundStaysAboveTheButtonsThroughAJump()
    {
        OpenCampaign();
        var buttons = Manager.Hud.Actions.Attack;
        // Screen Y grows downward and the position is the middle, so this is the upper edge of the
        // attack button.
        var top = buttons.ScreenPosition.Y - buttons.VisibleArea.Height / 2;
        var highest = 0f;
        for (Game.Press(Key.K); Me.jumping; Game.Step(1))
        {
            // The point on the floor beneath the hero is checked at each step of the jump, as the
            // camera rises with him.
            Assert.True(Camera.Main!.WorldToScreen(Me.Node.Position with { Y = Stage.Floor }).Y < top);
            highest = MathF.Max(highest, Manager.camerafollow.Node.Position.Y);
        }

        // The camera must really have risen. This also fails if the jump never began and the loop
        // did not run.
        Assert.True(highest > 3);
    }

    [Fact]
    public void ACooldownThatIsCutShortLeavesNoOverlay()
    {
        OpenCampaign(Knowing(SkillCodes.Skill(1, 1)));
        var button = Manager.btnTimeCountDowns[0];
        Game.Press(Key.U);
        Game.Wait(2);
        // The cooldown becomes shorter than the two seconds already passed. The overlay must end
        // at zero, not at a negative share or an old number.
        button.time = 1;
        Game.Step(2);
        Assert.Equal((0f, 0f, ""), (button.ratio, button.img.Fill, button.txt.Text));
    }

    [Fact]
    public void OnlyALearnedSkillIsCastAndThenItCoolsDown()
    {
        OpenCampaign(Knowing(SkillCodes.Skill(1, 1)));
        Game.Press(Key.I);
        Game.Press(Key.O);
        Game.Press(Key.L);
        // None of the three keys may do anything, since only the first skill has been learned.
        Assert.Equal(Hero.eState.idle, Me.State);
        Assert.True(Game.Shows("skill2-locked") && !Game.Shows("skill1-locked") && !Manager._petAnim.Node.IsActive);

        var button = Manager.btnTimeCountDowns[0];
        Game.Click("skill1");
        Assert.Equal(Hero.eState.skill1, Me.State);
        // All but two seconds of the cooldown pass, so the button reads 2.0 and the key for the
        // same skill has no effect yet.
        Game.Wait(button.time - 2);
        Assert.Equal("2.0", button.txt.Text);
        Game.Press(Key.U);
        Assert.Equal(Hero.eState.idle, Me.State);
        Game.Wait(2);
        Assert.Equal((true, 0f, ""), (button.IsReady, button.ratio, button.txt.Text));
    }
}
