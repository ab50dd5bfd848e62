using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;

namespace Ashgate.Game.Enemy.Bosses;

/// <summary>What the bosses' event scripts share: the hit boxes, the dash to the target and back, and skill objects.</summary>
/// <remarks>A script answers its own events in <see cref="ActionDone"/> and hands the others to this one.</remarks>
public class BossEvent(Enemies owner) : EnemyEvent(owner)
{
    public const float DashSeconds = 0.6f;

    /// <summary>How far short of its target a dash ends.</summary>
    protected const float DashGap = 1.5f;

    private const float SkillFactor = 1.5f;
    private const float SettleSeconds = 0.2f;

    /// <summary>Where the boss stood when its last dash began.</summary>
    public Vector3 posBefore;

    public Enemies emenies => parrent;

    /// <summary>The attack value of its skill objects.</summary>
    public int dmg => (int)(emenies.damage * SkillFactor);

    /// <summary>1 or -1: the way it faces along x.</summary>
    protected int Forward => emenies.FacesLeft ? -1 : 1;

    public override void ActionDone(string nameAction)
    {
        switch (nameAction)
        {
            case Done: EndAction(); Settle(); break;
            case BossEvents.MoveTo: DashTo(-DashGap, DashSeconds); break;
            case BossEvents.MoveBack: Slide(posBefore, DashSeconds); break;
            case BossEvents.AttackEnable or BossEvents.Attack1Enable: OpenBox(); break;
            case BossEvents.AttackDisable or BossEvents.Attack1Disable: boxFake.SetActive(false); break;
            case EnemiesAnimationSkeleton.skillEnable or EnemiesAnimationSkeleton.skillDisable: base.ActionDone(nameAction); break;
        }
    }

    /// <summary>For clips: a sound over the boss's voice.</summary>
    [Callable]
    public void Sound(string name) => emenies._audio.PlayEffect(AudioClip.Load(name));

    /// <summary>For clips: a light shake of the camera.</summary>
    [Callable]
    public void Tremor() => emenies._gamemanager.playCamAnimation(0, CameraShakes.Light);

    /// <summary>For clips: a heavy shake of the camera.</summary>
    [Callable]
    public void Quake() => emenies._gamemanager.playCamAnimation(0, CameraShakes.Heavy);

    /// <summary>Notes where it stands, and turns to its target.</summary>
    /// <returns>The point so far beyond the target, or short of it when negative. Without a target, its own place.</returns>
    protected Vector3 Aim(float beyond)
    {
        posBefore = Node.Position;
        if (emenies.target is not { } quarry)
            return posBefore;

        emenies.FaceTowards(quarry.Position.X);
        return quarry.Position + Vector3.UnitX * (Forward * beyond);
    }

    protected Tween DashTo(float beyond, float seconds) => Slide(Aim(beyond), seconds);

    protected Tween Slide(Vector3 destination, float seconds) =>
        Node.TweenPosition(BetweenDoors(destination), seconds).Eased(Ease.Linear);

    /// <summary>The nearest point of the field. Beyond a door the boss would fight on out of sight and out of reach.</summary>
    protected Vector3 BetweenDoors(Vector3 point) =>
        point with { X = Math.Clamp(point.X, emenies._gamemanager.doorLeft.Position.X, emenies._gamemanager.doorRight.Position.X) };

    /// <summary>Creates a networked skill object with the boss's attack value.</summary>
    protected void Cast(Template skill, Vector3 position, Vector3 euler)
    {
        emenies.endActiom = false;
        CreateSkill(skill, position, euler, dmg);
    }

    private void OpenBox()
    {
        emenies._animations.Open(boxFake);
        ShowStrikeEffect();
    }

    /// <summary>A dash at a jumping hero that a stun or a stagger cut short would leave the boss in the air for good.</summary>
    private void Settle()
    {
        if (Node.Position.Y > emenies.posYBefore && emenies is not Boss { IsVanished: true })
            Slide(Node.Position with { Y = emenies.posYBefore }, SettleSeconds);
    }
}
