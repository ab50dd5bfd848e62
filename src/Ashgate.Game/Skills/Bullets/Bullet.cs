using Ashgate.Engine.Effects;
using Ashgate.Game.Skills.Players;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Skills.Bullets;

/// <summary>Whether a bullet is on its way.</summary>
public enum BulletState
{
    none,
    line,
    wand,
    lineRender,
}

/// <summary>
/// A projectile that is only seen: it deals no damage and knows no room. Spawn its template, set who shoots at whom,
/// and call <see cref="bulleting"/>; the flight begins a frame later.
/// </summary>
public abstract partial class Bullet : SkillAbilities
{
    /// <summary>The shooter's child from which bullets start.</summary>
    public const string LaunchPivot = "attackPivot";

    private const float TrailSeconds = 0.5f;

    private ParticleEmitter[] particles = [];
    private Trail[] trails = [];

    /// <summary>The rate of flight; each kind says in what unit.</summary>
    public float speed { get; init; } = 5;

    public BulletState bulletState { get; private set; }

    /// <summary>The shooter.</summary>
    public Node? player { get; set; }

    public Node? target { get; set; }

    /// <summary>Shown on the target when the flight is complete.</summary>
    public Template? effectObj { get; set; }

    /// <summary>0 shows the hit effect at the target's pivot, anything else at its feet.</summary>
    public int effectPos { get; init; }

    protected virtual Vector3 LaunchPoint => PivotOf(player, LaunchPivot);

    protected Vector3 Aim => PivotOf(target, SkillTarget.PivotName);

    /// <summary>Launches the bullet.</summary>
    public virtual void bulleting()
    {
        Node.SetActive(true);
        Node.Position = LaunchPoint;
        stopParticle();
        StartRoutine(delayBulleting());
    }

    /// <summary>Ends the flight: a target reacts and shows the hit effect.</summary>
    public virtual void complete()
    {
        if (target.Live() is { } struck)
        {
            struck.Get<AttackedController>()?.attacked();
            stopParticle();
            if (effectObj is not null)
                ParticlesEffect.Show(effectObj, effectPos == 0 ? Aim : struck.Position);
        }

        Node.Destroy();
    }

    /// <summary>Shows the particles and trails a frame from now, so that they do not streak from where the bullet was made.</summary>
    public void startParticle() => StartRoutine(delaySetTrialTime());

    public void stopParticle()
    {
        foreach (var emitter in particles)
        {
            if (emitter.Node != Node)
                emitter.Node.SetActive(false);
        }

        SetTrails(0);
    }

    /// <summary>
    /// A character's named point; the character's own position when it has none, and the bullet's without a character.
    /// </summary>
    protected Vector3 PivotOf(Node? character, string name) =>
        (character is null ? Node : MathUtil.findChild(character, name) ?? character).Position;

    /// <summary>One frame of the flight.</summary>
    protected abstract void update();

    /// <summary>Turns the bullet's z axis towards a point, and puts it there.</summary>
    protected void MoveTo(Vector3 point)
    {
        Node.LookAt(point);
        Node.Position = point;
    }

    /// <summary>
    /// One step towards a point. It is the squared distance that must come within a step, so a slow bullet ends early.
    /// </summary>
    protected void FlyStraightTo(Vector3 goal)
    {
        var step = speed * Time.Delta;
        if (Vector3.DistanceSquared(Node.Position, goal) <= step)
            complete();
        else
            MoveTo(MathUtil.calcTargetPosByDis(Node.Position, goal, step));
    }

    protected sealed override void OnCreated() => init();

    protected virtual void init()
    {
        particles = [.. Node.GetAllInTree<ParticleEmitter>()];
        trails = [.. Node.GetAllInTree<Trail>()];
        SetTrails(0);
    }

    protected sealed override void OnFrame()
    {
        if (bulletState != BulletState.none)
            update();
    }

    private IEnumerator<Wait> delayBulleting()
    {
        yield return Wait.NextFrame;
        bulletState = BulletState.line;
        Node.Position = LaunchPoint;
        startParticle();
    }

    private IEnumerator<Wait> delaySetTrialTime()
    {
        yield return Wait.NextFrame;
        foreach (var emitter in particles)
            emitter.Node.SetActive(true);
        SetTrails(TrailSeconds);
    }

    private void SetTrails(float seconds)
    {
        foreach (var trail in trails)
            trail.Seconds = seconds;
    }
}
