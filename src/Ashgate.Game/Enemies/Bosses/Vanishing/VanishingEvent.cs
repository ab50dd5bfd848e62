using Ashgate.Engine.Animation.Tweens;
using Ashgate.Game.Battle;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>The script of a boss whose finishing attack leaves a blast where it stood, and takes it off the field for a while.</summary>
public abstract class VanishingEvent(Enemies owner, Template finish) : BossEvent(owner)
{
    /// <summary>The clips that raise "attack3_enable" play the return this long after it.</summary>
    public const float AwaySeconds = 3;

    protected const float ChargeSeconds = 1;

    private const float AwayHeight = 10_000;
    private const int AttacksToFinish = 3;

    private static readonly float[] ReturnOffsets = [2.5f, 5, 7, 3.5f];

    private int attacksSinceFinish;

    public Template Skill3Effect { get; } = finish;

    private Boss Boss => (Boss)emenies;

    public override void ActionDone(string nameAction)
    {
        switch (nameAction)
        {
            case BossEvents.Attack2Enable: SecondAttack(); break;
            case BossEvents.Attack3Enable: Finish(); break;
            case BossEvents.FollowUp: FollowUp(); break;
            default: base.ActionDone(nameAction); break;
        }
    }

    /// <summary>The return of a dash, at the slower pace of a charge.</summary>
    [Callable]
    public void MoveBack() => Slide(posBefore, ChargeSeconds);

    /// <summary>Vanishes, and comes back on the same side of the target; without a target, to where it was.</summary>
    public IEnumerator<Wait> BienMat()
    {
        // A knock-back places the boss on every frame, and would pull it down again.
        var due = Time.Elapsed + AwaySeconds;
        while (emenies.hopping)
            yield return Wait.NextFrame;
        if (emenies.isDie)
            yield break;

        Node.StopTweens();
        Boss.IsVanished = true;
        Node.Position += Vector3.UnitY * AwayHeight;
        yield return Wait.Seconds(due - Time.Elapsed);

        Node.Position = BetweenDoors(Aim(-Rng.Pick(ReturnOffsets))) with { Y = emenies.posYBefore };
        (Boss.IsVanished, emenies.canGetHit) = (false, true);
    }

    /// <summary>Answers "attack2_enable".</summary>
    protected abstract void SecondAttack();

    private void Finish()
    {
        Cast(Skill3Effect, Node.Position, emenies.Avatar.Euler);
        StartRoutine(BienMat());
    }

    private void FollowUp()
    {
        if (++attacksSinceFinish < AttacksToFinish || GameSave.endGame)
            return;

        attacksSinceFinish = 0;
        boxFakeSkill.SetActive(false);
        animator.Restart(EnemyStates.Attack3);
    }
}
