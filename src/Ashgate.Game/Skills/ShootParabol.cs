using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;

namespace Ashgate.Game.Skills;

/// <summary>An arrow, rock or bomb that hurts what it touches on its arc, and always comes to rest on the floor.</summary>
public sealed class ShootParabol : ArcingSkill
{
    public float timeToTarget { get; init; } = DefaultArcSeconds;

    /// <summary>Ends it at the first hit.</summary>
    public bool bDestroyWhenHit { get; init; }

    /// <summary>How long it lies on the floor.</summary>
    public float delayTimeDestroy { get; init; }

    protected override void OnStart() => StartRoutine(FlyArc(timeToTarget, endsAtTop: false));

    protected override void Land()
    {
        Node.Position = Node.Position with { Y = Stage.Floor };
        explotionObj?.Show(Node.Position);
        if (ShakeCameraTime != 0)
            GameManager.Existing?.playCamAnimation(ShakeCameraTime, CameraShakes.Heavy);
        StartRoutine(DestroyMyselfAfterSomeTime(delayTimeDestroy));
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (SkillTarget.Hostile(other, team) is not { } target)
            return;

        DealDamage(target, ad);
        if (bDestroyWhenHit)
            StartRoutine(DestroyMyselfAfterSomeTime(0));
    }
}
