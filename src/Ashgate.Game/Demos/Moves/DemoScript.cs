using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Bullets;
using Ashgate.Game.Skills.Players;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Demos.Moves;

/// <summary>Plays a demo character's four moves at the demo target. Each subclass only states its table of steps.</summary>
public abstract partial class DemoScript : Component
{
    /// <summary>The name by which the target is found in the scene.</summary>
    public const string TargetName = "DemoTarget";

    private const float LateHitSeconds = 1.5f;

    /// <summary>The bullets; a step whose template is unset is skipped.</summary>
    public Template? attackBullet, magicBullet, magic2Bullet, ultimateBullet;

    /// <summary>The hit effects, likewise.</summary>
    public Template? damageEffect1, damageEffect2, damageEffect3;

    /// <summary>How some of the largest effects are turned.</summary>
    protected static Vector3 Askew => new(0, -111, 0);

    protected abstract MoveTable Moves { get; }

    protected Node Target => field ??= World.Find(TargetName) ?? throw new InvalidOperationException("The scene has no demo target.");

    protected Vector3 Pivot => (MathUtil.findChild(Target, SkillTarget.PivotName) ?? Target).Position;

    /// <summary>Runs the move that the text names before its first '|'.</summary>
    [Callable]
    public void preAction(string actionName)
    {
        var steps = actionName.Split('|')[0] switch
        {
            AnimationName.Attack => Moves.Attack,
            AnimationName.Magic => Moves.Magic,
            AnimationName.Magic2 => Moves.Magic2,
            AnimationName.Ultimate => Moves.Ultimate,
            _ => [],
        };
        foreach (var step in steps)
            step();
    }

    /// <summary>Lets the target react after a while.</summary>
    [Callable]
    public void delayAttacked() => HitAfter(LateHitSeconds)();

    protected void Hit() => Target.Get<AttackedController>()?.attacked();

    protected Action HitAfter(float seconds) => () => StartRoutine(WaitAndHit(seconds));

    protected Action Fire(Template? bullet, Template? effect) => () => Load<Bullet>(bullet, Target, effect)?.bulleting();

    protected Action AtPivot(Template? effect) => () => Show(effect, Pivot, default);

    protected Action AtBody(Template? effect, Vector3 euler = default) => () => Show(effect, Target.Position, euler);

    /// <summary>The steps, but only if the template is set.</summary>
    protected static Action With(Template? template, params Action[] steps) => () =>
    {
        foreach (var step in template is null ? [] : steps)
            step();
    };

    private static void Show(Template? effect, Vector3 position, Vector3 euler)
    {
        if (effect is not null)
            ParticlesEffect.Show(effect, position, euler);
    }

    private T? Load<T>(Template? template, Node? target, Template? effect) where T : Bullet
    {
        var bullet = template?.Spawn(Node.Position).Require<T>();
        if (bullet is not null)
            (bullet.player, bullet.target, bullet.effectObj) = (Node, target, effect);
        return bullet;
    }

    private IEnumerator<Wait> WaitAndHit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hit();
    }

    /// <summary>The steps of each move, in order.</summary>
    protected sealed record MoveTable(Action[] Attack, Action[] Magic, Action[] Magic2, Action[] Ultimate);
}
