using Ashgate.Engine.Physics;

namespace Ashgate.Game.Skills;

/// <summary>A shot that flies straight to its floor position and ends on the ground. It passes towers by.</summary>
public sealed class SkillToTarget : SkillAbilities
{
    private Node? body;

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Ends it at the first hit.</summary>
    public bool bDestroyWhenHit { get; init; }

    internal override void Assemble(Node body) => this.body = body;

    protected override void OnStart()
    {
        body?.Euler = Angles.Heading(floorPos - initialPos);
        StartRoutine(DestroyMyselfAfterSomeTime(expireTime));
    }

    protected override void OnFrame() => Node.Position = Node.Position.MoveTowards(floorPos, Speed * Time.Delta);

    protected override void OnTriggerEntered(Collider other)
    {
        if (expended)
            return;

        if (other.Tag == FloorTriggers.Ground)
        {
            explotionObj?.Show(Node.Position);
            DestroyLocally();
        }
        else if (SkillTarget.Hostile(other, team) is { Tower: null } target)
        {
            explotionObj?.Show(target.ImpactPoint(Node.Position));
            DealDamage(target, ad);
            if (bDestroyWhenHit)
                DestroyLocally();
        }
    }
}
