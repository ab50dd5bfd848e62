using Ashgate.Engine.Physics;
using Ashgate.Game.Enemy;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Skills;

/// <summary>
/// A hit box: a child of a character, or a networked area. It switches its collider on a timetable,
/// and each switching on hits everything inside anew. <see cref="HitBox"/> builds one.
/// </summary>
public sealed class PhysicTriger : SkillAbilities
{
    private const float RepeatOnSeconds = 0.2f;

    public int damage { get; private set; }

    /// <summary>Shown at each damaged target.</summary>
    public Impact? HitPrefab { get; init; }

    /// <summary>The pause between repeated hits; 0 or less for none.</summary>
    public float timeHitRepeat { get; init; }

    public float delayHit { get; init; }

    /// <summary>When the collider goes off, counted from the box's enabling; 0 or less for never.</summary>
    public float hitTimeDisable { get; init; }

    /// <summary>Knocks targets back when they leave the box, or the box goes off.</summary>
    public bool PushOnColl { get; init; }

    private BoxCollider collider => field ??= Node.Require<BoxCollider>();

    public void SetDamage(string iUserOwner, int idamage, int iteam) => (userID, damage, team) = (iUserOwner, idamage, iteam);

    protected override void OnStart()
    {
        damage = ad;
        StartRoutine(DestroyMyselfAfterSomeTime(expireTime));
    }

    protected override void OnEnabled()
    {
        collider.Enabled = false;
        if (hitTimeDisable > 0)
            StartRoutine(SwitchAfter(hitTimeDisable, on: false));
        StartRoutine(SwitchAfter(delayHit, on: true));
        if (timeHitRepeat > 0)
            StartRoutine(HitRepeatedly());
    }

    protected override void OnDisabled() => StopAllRoutines();

    protected override void OnTriggerEntered(Collider other)
    {
        if (buffDebuff.isBuff)
        {
            CheckBuff(other.Node);
        }
        else if (SkillTarget.Hostile(other, team) is { } target)
        {
            HitPrefab?.Show(target.ImpactPoint(target.Node.Position + Vector3.UnitY));
            DealDamage(target, damage);
            Stun(target);
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!PushOnColl)
            return;

        // An enemy is pushed whatever its team and health.
        if (other.Node.Get<Enemies>() is { } enemy)
            Push(new SkillTarget(other.Node, Enemy: enemy));
        else if (SkillTarget.Hostile(other, team) is { } target)
            Push(target);
    }

    public override void CheckBuff(Node touched)
    {
        if (IsOwned && buffDebuff.typeBuff == eBuffType.eAllAlly
            && touched.Get<Collider>() is { } body && SkillTarget.HeroOf(body) is { } hero && hero.UserInfo.Team == team)
        {
            hero.SendBuff(buffDebuff.BuffTime, ad, eBuffMode.eDef, userID);
        }
    }

    private IEnumerator<Wait> SwitchAfter(float seconds, bool on)
    {
        yield return Wait.Seconds(seconds);
        collider.Enabled = on;
    }

    private IEnumerator<Wait> HitRepeatedly()
    {
        while (true)
        {
            yield return Wait.Seconds(RepeatOnSeconds);
            collider.Enabled = false;
            yield return Wait.Seconds(timeHitRepeat);
            collider.Enabled = true;
        }
    }
}
