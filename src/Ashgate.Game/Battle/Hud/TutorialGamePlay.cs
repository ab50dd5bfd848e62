/*
 * Walks through a list of steps, each with an animator state, a text and the controls to raise.
 * The first frame shows step 0, and each touch lowers the current controls and moves on to the
 * next step. After the last step, or on a skip, the progress is saved, the overlay is hidden and
 * the countdown is started. The position in the list is held in count, which the touch, the finger
 * and the raising all depend on.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;
using Ashgate.Platform;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Explains the controls one by one before the first stage's countdown starts.</summary>
public sealed class TutorialGamePlay : Component
{
    public const string SeenKey = "theFirstGamePlay";

    private int count;

    public required Label txtContent { get; init; }
    public required Animator _animator { get; init; }

    /// <summary>Hovers over the raised controls.</summary>
    public required Widget Finger { get; init; }
    public required BattleHud Hud { get; init; }

    private Node handGamePlay => Hud.Pointer;
    private Widget joystick => Hud.Pad;
    private Widget btnAtt => Hud.Actions.Attack;
    private Widget btnJump => Hud.Actions.Jump;
    private Widget btnSkill1 => Hud.Actions.Skills[0];
    private Widget btnSkill2 => Hud.Actions.Skills[1];
    private Widget btnSkill3 => Hud.Actions.Skills[2];

    /// <summary>
    /// Built on first read, because the entries need Hud, and then kept, so that OnFrame does not
    /// build it anew.
    /// </summary>
    private (string State, string Text, Widget[] Raised)[] Steps => field ??=
    [
        ("tuto0", "I will guide you how to fight in battle.", []),
        ("tuto1", "You can use it to move, just drag left or right.", [joystick]),
        ("tuto2", "The attack button to hit the enemy.", [btnAtt]),
        ("tuto3", "The jump button to attack the enemy on air by Jump -> Attack Button.", [btnJump]),
        ("tuto4", "These skill buttons with powerful attack.", [btnSkill1, btnSkill2, btnSkill3]),
        ("tutoend", "Let's go !!!", [btnSkill1, btnSkill2, btnSkill3]),
    ];

    public void touchToContinue()
    {
        // Has to run before count moves on, because Raise looks up the controls of the current
        // step.
        Raise(null);
        // With six steps, the fifth touch shows the last one and the sixth calls skip.
        if (++count < Steps.Length)
            ShowStep();
        else if (count == Steps.Length)
            skip();
    }

    /// <summary>Ends the overlay for good; the next stage is a real one.</summary>
    public void skip()
    {
        GamePlatform.Current.Settings.SetInt(SeenKey, 1);
        DataHolder.Instance.playerData.TutorialStep = GameManager.FirstUnguidedStep;
        DataHolder.Instance.playerData.save();
        Raise(null);
        ready();
    }

    /// <summary>
    /// Saves nothing and lowers no control; skip does both before it calls this.
    /// </summary>
    public void ready()
    {
        Node.SetActive(false);
        handGamePlay.SetActive(true);
        Timer.ins?.startTimeCountDown();
    }

    protected override void OnFirstFrame()
    {
        ShowStep();
        handGamePlay.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Needs count below Steps.Length. The touch that passes the last step calls skip, which
        // deactivates the node.
        var raised = Steps[count].Raised;
        // The last step raises the skill buttons too, but shows no finger.
        Finger.SetActive(raised.Length > 0 && count < Steps.Length - 1);
        if (raised.Length > 0)
        {
            // The middle control: of three skill buttons the second, and of one control that one.
            var subject = raised[raised.Length / 2];
            Finger.ScreenPosition = subject.ScreenPosition - new Vector2(0, subject.VisibleArea.Height / 2);
        }
    }

    private void ShowStep()
    {
        txtContent.Text = Steps[count].Text;
        _animator.Play(Steps[count].State);
        Raise(Orders.TutorialRaised);
    }

    private void Raise(int? order)
    {
        // When the final touch calls skip, count equals Steps.Length, so it is held to the last
        // step.
        foreach (var control in Steps[Math.Min(count, Steps.Length - 1)].Raised)
            control.Order = order;
    }
}
