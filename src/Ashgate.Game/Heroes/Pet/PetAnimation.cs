/*
 * Carries the summoned pet through its attack. When the animator raises "done", HandleEvent arms
 * the hit box for the summoner, shows the attack, works out the ends of the sweep and starts
 * control. That routine moves the holder from right to left and back, then hides it, while the pet
 * node inside only turns round.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Skills;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes.Pet;

/// <summary>The summoned pet: it flies in, sweeps the fighting zone there and back, and leaves. Its holder moves.</summary>
public sealed partial class PetAnimation : Component
{
    public const string fly = "fly";
    public const string attack = "attack";

    /// <summary>The event that ends the entry.</summary>
    public const string animationDone = "done";

    private const float Overshoot = 5;
    private const float SweepHeight = 1.08f;
    private const float SweepSeconds = 5;
    private const float TurnSeconds = 0.1f;
    private const float BeamSoundDelay = 0.3f;

    public required GameManager _gameManager;
    public required Animator skeletonAnimation;

    /// <summary>The sparks and the hit box of the attack.</summary>
    public required Node effect, boxFake;

    /// <summary>The beam on the way right, and on the way left.</summary>
    public required Node bem, bem1;
    public required AudioSource _audioPet, _audioLaser;

    /// <summary>The ends of the sweep.</summary>
    public Vector3 left, right;

    /// <summary>
    /// Relies on the tree that Create builds, where the pet always has a holder above it.
    /// </summary>
    private Node Holder => Node.Parent!;

    public void playAnimationAttack() => skeletonAnimation.Restart(fly);

    protected override void OnCreated() => skeletonAnimation.EventRaised += HandleEvent;

    protected override void OnEnabled() => StartRoutine(playAudio(_audioPet, 0));

    /// <summary>
    /// HandleEvent reads this saved value when it arms the box, so it has to be set before "done"
    /// arrives.
    /// </summary>
    protected override void OnFirstFrame() => GameSave.damagePet = DataHolder.Instance.skillData.getDamageAskill(SkillCodes.Summon);

    private static IEnumerator<Wait> playAudio(AudioSource _audio, float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        _audio.PlayEffect();
    }

    private void HandleEvent(string name)
    {
        if (name != animationDone)
            return;

        // The box gets its owner, damage and team before ShowAttack makes it active, so it is not
        // shown unarmed.
        var (box, summoner) = (boxFake.Require<PhysicTriger>(), _gameManager.hero);
        box.networkView = summoner.View;
        box.SetDamage(summoner.UserInfo.idUser, GameSave.damagePet, summoner.Team);
        ShowAttack(true);
        skeletonAnimation.Play(attack);
        // Both ends lie 5 units outside the doors: with doors at x = -10 and 10, the sweep runs
        // between -15 and 15. They must be set before control starts, which reads them.
        left = new Vector3(_gameManager.doorLeft.Position.X - Overshoot, SweepHeight, 0);
        right = new Vector3(_gameManager.doorRight.Position.X + Overshoot, SweepHeight, 0);
        StartRoutine(control());
    }

    private IEnumerator<Wait> control()
    {
        StartRoutine(playAudio(_audioLaser, BeamSoundDelay));
        // The first pass goes left, so the holder has to be put at the right end beforehand.
        Holder.Position = right;
        yield return Sweep(leftwards: true);
        yield return Sweep(leftwards: false);

        ShowAttack(false);
        // The second pass has already switched bem1 off, so only this beam is left to hide.
        bem.SetActive(false);
        _audioPet.Stop();
        _audioLaser.Stop();
        Holder.StopTweens();
        Holder.SetActive(false);
    }

    private Wait Sweep(bool leftwards)
    {
        Node.LocalEuler = leftwards ? Stage.Turned : Vector3.Zero;
        bem1.SetActive(leftwards);
        bem.SetActive(!leftwards);
        Holder.TweenPosition(leftwards ? left : right, SweepSeconds).Eased(Ease.Linear);
        // Waits 5.1 seconds for a tween of 5, so that one pass has ended before the pet turns and
        // the next tween begins. The two passes take about 10.2 seconds.
        return Wait.Seconds(SweepSeconds + TurnSeconds);
    }

    private void ShowAttack(bool shown)
    {
        effect.SetActive(shown);
        boxFake.SetActive(shown);
    }
}
