using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Effects;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Battle;

// The meteors of a campaign stage's last wave. They burst where the hero stood, and hurt nobody.
public sealed partial class GameManager
{
    private const float HazardPause = 3;
    private const float RingSeconds = 0.5f;

    /// <summary>How far ahead of the hero the ring appears: where the meteor sets off.</summary>
    private const float RingLead = 5;

    /// <summary>The falling hazard, which the scene holds from the start.</summary>
    public readonly EffectGame autoFire = EffectGame.Create();

    /// <summary>Slides under the hero as the hazard falls, to show where it will burst.</summary>
    public readonly Node ringTager = CreateRing();

    private Routine hazards;

    private static Node CreateRing()
    {
        var ring = Effect.Create("battle/hazard-ring", EffectEnd.Hide);
        ring.Name = nameof(ringTager);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>Lets a meteor fall every few seconds until the stage ends; the guided stage has none.</summary>
    private void StartHazards()
    {
        if (tutorialDone && !hazards.IsRunning)
            hazards = StartRoutine(autoFireRepeat());
    }

    /// <summary>Ends with a victory. While the hero lies defeated nothing falls, and after a revival the meteors come again.</summary>
    private IEnumerator<Wait> autoFireRepeat()
    {
        while (!IsWon)
        {
            yield return Wait.Seconds(HazardPause);
            if (HasResult || localHero is not { } aim)
                continue;

            var x = aim.Node.Position.X;
            ringTager.SetActive(false);
            ringTager.Position = new Vector3(x + RingLead, Stage.Floor, 0);
            ringTager.SetActive(true);
            ringTager.TweenPosition(ringTager.Position with { X = x }, RingSeconds).Eased(Ease.Linear);
            autoFire.target ??= aim;
            autoFire.OnEnableObj();
        }
    }
}
