using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Skills.Visuals;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Skills;

/// <summary>The recipe for a blow or a zone: a box, placed as if its owner faced right, with the effect that shows it.</summary>
/// <param name="Name">The node's name, or the template's.</param>
/// <param name="Offset">The box's centre, counted from the owner's feet.</param>
/// <param name="Size">The box's width and height.</param>
/// <param name="Effect">What is seen while the box is out.</param>
public sealed record HitBox(string Name, Vector2 Offset, Vector2 Size, string? Effect = null)
{
    private const float BlowSeconds = 0.12f;

    /// <summary>Where the effect plays; at the box's centre unless given.</summary>
    public Vector2? EffectAt { get; init; }

    public float EffectScale { get; init; } = 1;

    /// <summary>How long the box is out, which also ends its effect.</summary>
    public float Seconds { get; init; } = 0.45f;

    /// <summary>The seconds before it first hits.</summary>
    public float Delay { get; init; }

    /// <summary>Keeps it hitting whoever enters for as long as it is out, as in a dash; otherwise it is one quick blow.</summary>
    public bool Held { get; init; }

    /// <summary>Above 0 it hits again and again, every 0.2 s plus this.</summary>
    public float Repeat { get; init; }

    /// <summary>Above 0 its box goes on and off in turn, this many seconds each way, from the moment it is out.</summary>
    public float Pulse { get; init; }

    /// <summary>The seconds for which it stuns.</summary>
    public float Stun { get; init; }

    /// <summary>Knocks its targets back as the blow ends.</summary>
    public bool Pushes { get; init; }

    /// <summary>Above 0 it hurts nobody, and adds its attack value to its allies' defence for so many seconds.</summary>
    public float ShieldSeconds { get; init; }

    /// <summary>Shown on each target.</summary>
    public Impact? Impact { get; init; } = Impact.Spark;

    /// <summary>
    /// A hidden child for a character's turning node, which a hero's script or the pet arms and shows; it hides itself.
    /// </summary>
    public Node Build()
    {
        var node = Assemble();
        node.Add(new DeactiveObj { time = Seconds });
        node.SetActive(false);
        return node;
    }

    /// <summary>A networked "Skill/" template that drops to the floor beneath where it is created, and stays there.</summary>
    public Template AsArea() => new(SkillTemplate.Folder + Name, () =>
    {
        var node = Assemble();
        node.Add(new NetworkView());
        node.Add(new OnTheFloor());
        return node;
    });

    private Node Assemble()
    {
        var node = new Node(Name, new BoxCollider { Offset = Offset, Size = Size }, CreateTrigger());
        if (Pulse > 0)
            node.Add(new enableCollTime { timeRepeat = Pulse });
        if (Effect is not null)
        {
            var look = node.AddChild(Engine.Effects.Effect.Create(Effect));
            look.LocalPosition = new Vector3(EffectAt ?? Offset, 0);
            look.LocalScale = new Vector3(EffectScale);
        }

        return node;
    }

    private PhysicTriger CreateTrigger() => new()
    {
        HitPrefab = Impact,
        expireTime = Seconds,
        delayHit = Delay,
        timeHitRepeat = Repeat,
        hitTimeDisable = Held || Repeat > 0 || Pulse > 0 ? 0 : Delay + BlowSeconds,
        PushOnColl = Pushes,
        buffDebuff = new()
        {
            StunTime = Stun,
            isBuff = ShieldSeconds > 0,
            typeBuff = SkillAbilities.eBuffType.eAllAlly,
            BuffTime = ShieldSeconds,
        },
    };

    private sealed class OnTheFloor : Component
    {
        protected override void OnCreated() => Node.Position = Node.Position with { Y = Stage.Floor };
    }
}
