/*
 * Drives a falling hazard that can be launched again and again from one node. Create builds the
 * node with its three effects, sounds and trigger, all effects hidden. OnEnableObj then places it,
 * fixes its velocity direction and starts the fall, which OnFrame carries on until
 * OnTriggerEntered meets a hero or the platform and calls Burst. The flag isMove and the trigger's
 * Enabled are switched together, so contact counts only during a fall.
 */
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Skills;

/// <summary>A meteor that is launched from the sky at the player's hero, and bursts on a hero or on the floor.</summary>
public sealed class EffectGame : Component
{
    private const float Speed = 20;
    private const float LaunchAhead = 5;
    private const float LaunchHeight = 8;
    private const int Damage = 100;

    private readonly Node eff = Effect.Create("fireball");
    private readonly Node effImpact = Effect.Create("hit-spark");
    private readonly Node effImpactGround = Effect.Create("landing");
    private readonly AudioSource _audioEff = new() { Clip = AudioClip.Load("meteor") };
    private readonly AudioSource _audioEffImpact = new() { Clip = AudioClip.Load("fire-hit") };
    private readonly AudioSource _audioImpactGround = new() { Clip = AudioClip.Load("explosion") };
    private readonly CircleCollider trigger = new() { Enabled = false };
    private Vector3 vt;

    private EffectGame()
    {
    }

    public Hero? target { get; set; }

    /// <summary>Whether it is falling.</summary>
    public bool isMove { get; private set; }

    /// <summary>It touches things only while it falls.</summary>
    public bool canPhysics => isMove;

    /// <summary>A hazard on a node of its own, unseen until it is launched.</summary>
    public static EffectGame Create()
    {
        var hazard = new EffectGame();
        _ = new Node("autoFire", hazard, hazard.trigger, hazard._audioEff, hazard._audioEffImpact, hazard._audioImpactGround)
        {
            Children = { hazard.eff, hazard.effImpact, hazard.effImpactGround },
        };
        // No child equals null, so this hides all three effects.
        hazard.ShowOnly(null);
        return hazard;
    }

    /// <summary>Launches it, unless the stage has ended.</summary>
    [Callable]
    public void OnEnableObj()
    {
        // A missing or dead target also cancels the launch, leaving the state as it was.
        if (GameSave.endGame || target.Live()?.Node.Position is not { } aim)
            return;

        Node.Position = new Vector3(aim.X + LaunchAhead, LaunchHeight, 0);
        // The direction is fixed here, so the meteor doesn't home. With the hero at (2, 0, 0) it
        // starts at (7, 8, 0), 9.43 units away, and flies along about (-0.53, -0.85, 0), arriving
        // in about 0.47 s.
        vt = Vector3.Normalize(aim - Node.Position);
        eff.Euler = Angles.Heading(vt);
        ShowOnly(eff);
        isMove = trigger.Enabled = true;
        _audioEff.PlayEffect();
    }

    /// <summary>
    /// A target assigned before the first frame is kept.
    /// </summary>
    protected override void OnFirstFrame() => target ??= GameManager.Existing?.hero;

    protected override void OnFrame()
    {
        if (isMove)
            Node.Position += vt * (Speed * Time.Delta);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (canPhysics && other.Tag == Tags.Hero)
        {
            // Bursting first clears isMove, so a further contact in the same fall does nothing.
            Burst(effImpact, _audioEffImpact);
            target.Live()?.hit(Damage, "");
        }
        else if (canPhysics && other.Tag == FloorTriggers.Platform)
        {
            Burst(effImpactGround, _audioImpactGround);
        }
    }

    private void Burst(Node impact, AudioSource sound)
    {
        isMove = trigger.Enabled = false;
        ShowOnly(impact);
        sound.PlayEffect();
    }

    private void ShowOnly(Node? shown)
    {
        foreach (var child in Node.Children)
            child.SetActive(child == shown);
    }
}
