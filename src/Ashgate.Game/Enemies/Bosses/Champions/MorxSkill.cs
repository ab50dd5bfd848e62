using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Skills;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>Morx's black sun: it gathers over his hand, then flies straight at where the hero is. It is not networked.</summary>
public sealed class MorxSkill : NetworkComponent
{
    private const float GatherSeconds = 1.5f;
    private const float BurstSeconds = 1;
    private const float LongestFlight = 2;
    private const float Speed = 18;
    private const float Width = 0.9f;

    public readonly AudioSource _audio = new();
    public readonly AudioClip audio_loop = AudioClip.Load("morx-sun");
    public readonly AudioClip audio_impact = AudioClip.Load("explosion");

    /// <summary>What is seen in flight, and at the burst.</summary>
    public readonly Node obj = Effect.Create("champions/morx-sun"), impact = Effect.Create("champions/morx-burst");

    /// <summary>Where it gathers, counted from the boss's feet, for each facing.</summary>
    public readonly Vector3 posLeft = new(-1.7f, 4.7f, 0), posRight = new(1.7f, 4.7f, 0);

    public required Enemies parrent;

    /// <summary>Flying, and able to hit.</summary>
    public bool isMove, isBox;
    public Vector3 vecMove;

    private readonly BoxCollider box = new() { Size = new Vector2(Width), Enabled = false };

    /// <summary>A hidden child for the boss's root; each showing is one shot.</summary>
    public static Node Create(Enemies owner)
    {
        var skill = new MorxSkill { parrent = owner };
        var node = new Node(nameof(MorxSkill), skill.box, skill._audio, skill) { Children = { skill.obj, skill.impact } };
        node.SetActive(false);
        return node;
    }

    public void setAt()
    {
        var aim = (parrent.hero.Live()?.Node ?? parrent.Node).Position + Vector3.UnitY - Node.Position;
        vecMove = aim == Vector3.Zero ? -Vector3.UnitY : Vector3.Normalize(aim);

        // Switched on only now, so that a hero who is already touching it counts as a contact.
        (isBox, isMove, box.Enabled) = (true, true, true);
        Schedule(disable, LongestFlight);
    }

    public void disable() => Node.SetActive(false);

    public void playAudio(AudioClip audioClip, bool isLoop)
    {
        _audio.Stop();
        (_audio.Clip, _audio.Loop) = (audioClip, isLoop);
        _audio.PlayEffect();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Node.LocalPosition = parrent.FacesLeft ? posLeft : posRight;
        ShowBurst(false);
        Schedule(setAt, GatherSeconds);
        playAudio(audio_loop, isLoop: true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Disarm();
    }

    protected override void OnFrame()
    {
        if (isMove)
            Node.LocalPosition += vecMove * (Speed * Time.Delta);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!isBox || other.Tag is not (Tags.Hero or FloorTriggers.Platform))
            return;

        Disarm();
        ShowBurst(true);
        Schedule(disable, BurstSeconds);
        playAudio(audio_impact, isLoop: false);
        if (other.Tag == Tags.Hero && Rooms.IsMaster)
            parrent.hero?.SendDealDamage(parrent.damage, "");
    }

    private void Disarm()
    {
        (isBox, isMove, box.Enabled) = (false, false, false);
        Unschedule();
    }

    private void ShowBurst(bool burst)
    {
        obj.SetActive(!burst);
        impact.SetActive(burst);
    }
}
