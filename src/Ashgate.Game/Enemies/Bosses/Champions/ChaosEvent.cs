using Ashgate.Game.Battle;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>The script of <see cref="ChaosBoss"/>: its approach is a jump, and its landing a shock wave.</summary>
public sealed class ChaosEvent(Enemies owner) : BossEvent(owner)
{
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 2;

    /// <summary>In a jump. The enemy's flag of this name is for knock-backs.</summary>
    public bool hopping;

    /// <summary>Even on both sides, since it is created with the figure's rotation.</summary>
    public static Template skillPrefab { get; } =
        new HitBox("ChaosLanding", Offset: new(0, 0.6f), Size: new(4.4f, 1.2f), "champions/chaos-landing")
        {
            EffectAt = Vector2.Zero,
            Seconds = 0.9f,
        }.AsArea();

    public override void ActionDone(string nameAction)
    {
        if (nameAction == BossEvents.MoveTo)
            StartRoutine(JumpParabol(Aim(-DashGap) with { Y = Stage.Floor }, JumpSeconds, JumpHeight));
        else if (nameAction is not (EnemiesAnimationSkeleton.skillEnable or EnemiesAnimationSkeleton.skillDisable))
            base.ActionDone(nameAction);
    }

    public IEnumerator<Wait> JumpParabol(Vector3 fdest, float ftime, float heightHope)
    {
        if (hopping)
            yield break;

        (emenies.endActiom, hopping) = (false, true);
        var start = Node.Position;
        for (var t = 0f; t <= 1; t += Time.Delta / ftime)
        {
            Node.Position = Vectors.OnArc(start, fdest, t, heightHope);
            yield return Wait.NextFrame;
        }

        Node.Position = Node.Position with { Y = Stage.Floor };
        hopping = false;
        Cast(skillPrefab, PosAtk.Position, emenies.Avatar.LocalEuler);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        hopping = false;
    }
}
