using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Heroes;

// Not named after the folder: a namespace "Enemies" would hide this class from the rest of the game.
namespace Ashgate.Game.Enemy;

/// <summary>Every fighter that is not a hero: wave enemies, minions, summons, and the base of the bosses.</summary>
/// <remarks>The master client decides for it; damage and stuns reach every copy as remote calls.</remarks>
public partial class Enemies : Person
{
    public readonly string code;
    public readonly EnemiesAnimationSkeleton _animations;
    public readonly Animator animatior;

    /// <summary>The node that is turned for facing; unturned, an enemy faces left.</summary>
    public readonly Node Avatar;
    public readonly Node BuffPos;
    public readonly Node HealthBarGo;
    public readonly HealthBar HealthImg;
    public readonly AudioSource _audio;
    public readonly AudioClip? audioAttack, audioDie;

    /// <summary>The portrait on the boss panel.</summary>
    public readonly Sprite? avatar;

    /// <summary>The height at which it enters the field.</summary>
    public readonly float posYBefore;

    /// <summary>The attack band along x.</summary>
    public float distanceMin, distanceMax;
    public float delayAttack;
    public ListSkill _listSkill;

    public bool isBoss;
    public int Team;
    public EnemyDefine? _enemyDefine;

    /// <summary>The campaign's hero, or else the last one that a hit box touched.</summary>
    public Hero? hero;

    /// <summary>Whether it carries the stage's scroll.</summary>
    public bool hadItem;

    /// <summary>The id of the material that it carries, or 0, and how many.</summary>
    public int materialCodeDrop, materialNumDrop;

    /// <summary>The values as they stood after set-up; the second is the full health.</summary>
    public int damageBefore, HpBefore;

    public Hero.eState State;

    /// <summary>Free: it staggers when hit, and its AI may act. False during an attack or a skill.</summary>
    public bool canGetHit;

    /// <summary>False from the start of an attack or a skill until its "Done".</summary>
    public bool bCanAction;

    /// <summary>False while a hit window is open, when copies must not follow the streamed animation.</summary>
    public bool endActiom = true;

    /// <summary>The state machine, as fetched at set-up.</summary>
    public Animator? _animatorHit;

    public Enemies(EnemyParts parts)
    {
        var kind = parts.Kind;
        Parts = parts;
        (code, _name, speed, posYBefore) = (parts.Code, kind.Name, kind.MinionSpeed, Stage.Floor);
        (distanceMin, distanceMax, delayAttack) = (kind.DistanceMin, kind.DistanceMax - Rng.Range(0, kind.Spread), kind.DelayAttack);
        _listSkill = new ListSkill(kind.FightsBack);
        (_animations, animatior, Avatar, BuffPos) = (parts.Holder, parts.StateMachine, parts.Avatar, parts.BuffPos);
        (HealthBarGo, HealthImg, hitEffect, hitEffectParticle) = (parts.Overhead, parts.HealthBar, parts.Numbers, parts.HurtEffect);
        (attEffect, timeDelayEffect, timeDestroyEffect) = (parts.WindUp, kind.WindUp?.Delay ?? 0, kind.WindUp?.Seconds ?? 0);
        (_audio, audioAttack, audioDie) = (parts.Audio, ClipNamed(kind.Sounds.Attack), ClipNamed(kind.Sounds.Death));
        (audioHurt, audioStrike) = (ClipNamed(kind.Sounds.Hurt), ClipNamed(kind.Sounds.Strike));
        avatar = kind.Portrait is null ? null : Sprite.Load(kind.Portrait);
        addRigibodyWhenDie = kind.FallsWhenDead;
    }

    public GameManager _gamemanager
    {
        get => field ?? GameManager.Instance;
        set;
    }

    public EnemyParts Parts { get; }

    public Figure Figure => Parts.Figure;

    /// <summary>The animator that poses the figure: the skeleton if there is one, else the state machine.</summary>
    public Animator BodyAnimator => _animations.GetSkeleton() ?? animatior;

    public bool FacesLeft => Avatar.LocalEuler.Y == 0;

    /// <summary>The rotation that sends a skill object the way the enemy faces; those fly right when unturned.</summary>
    public Vector3 Heading => Avatar.LocalEuler with { Y = FacesLeft ? Angles.Mirrored.Y : 0 };

    private static int Mode => DataManager.Instance.ModeRoomPlay;

    public void FaceTowards(float x) => Avatar.LocalEuler = x < Node.Position.X ? Vector3.Zero : vectorMoveRotion;

    /// <summary>Options of a kind. One that fights back attacks shortly after each hit that finds it free.</summary>
    public readonly record struct ListSkill(bool hadFightsback, bool avoidSkill = false);
}
