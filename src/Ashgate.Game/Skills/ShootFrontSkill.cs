using Ashgate.Engine.Physics;

namespace Ashgate.Game.Skills;

/// <summary>A shot that flies straight along its right-hand axis, through its targets or up to the first.</summary>
public sealed class ShootFrontSkill : SkillAbilities
{
    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Ends it at the first hit, with the splash.</summary>
    public bool bDestroyWhenHit { get; init; }

    /// <summary>The radius of the splash, which deals half damage; 0 or less for none.</summary>
    public float HitNextRadius { get; init; }

    /// <summary>Those hit directly, whom the splash spares.</summary>
    public List<Node> FirstTargets { get; } = [];

    public bool PushOnColl { get; init; }

    private int HalfDamage => ad / 2;

    /// <summary>Splashes, and ends this copy.</summary>
    public void DestroyNow()
    {
        if (expended)
            return;

        DestroyLocally();
        if (HitNextRadius > 0)
            Splash();
    }

    protected override void OnStart() => StartRoutine(DestroyMyselfAfterSomeTime(expireTime));

    protected override void OnFrame() => Node.Position += Node.Right * (Speed * Time.Delta);

    protected override void OnTriggerEntered(Collider other)
    {
        if (expended || SkillTarget.Hostile(other, team) is not { } target)
            return;

        FirstTargets.Add(target.Node);
        Hit(target, ad);
        Stun(target);
        if (IsOwned && target.Tower is null && buffDebuff.StunPrefab is { } stun)
            Leave(stun, target.Node.Position);
        if (PushOnColl)
            Push(target);
        if (bDestroyWhenHit)
            DestroyNow();
    }

    private void Hit(in SkillTarget target, int amount)
    {
        explotionObj?.Show(target.ImpactPoint(Node.Position));
        DealDamage(target, amount);
    }

    private void Leave(Template skill, Vector3 position) =>
        new SkillSpawnData(team, Node.Name, Node.Position, SkillSpawnData.NoTarget, HalfDamage, "").Create(skill, position);

    private void Splash()
    {
        List<Collider> around = [];
        Triggers.OverlapCircle(Node.Position.XY(), HitNextRadius, around);
        foreach (var collider in around)
        {
            if (SkillTarget.Hostile(collider, team) is { Tower: null } target && !FirstTargets.Contains(target.Node))
                Hit(target, HalfDamage);
        }
    }
}
