using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Figures;
using Ashgate.Engine.Audio;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Skills;
using Ashgate.Game.Skills.Numbers;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy.Kinds;

/// <summary>The nodes of one enemy, built from its kind. <see cref="Assemble"/> gives them an actor and an event script.</summary>
public sealed class EnemyParts
{
    /// <summary>The state machine of a skeletal enemy, which has no states.</summary>
    private const string NoStates = "enemies/stateless";
    private const float BarLift = 0.5f;
    private const float StunLift = 0.1f;
    private const float NumbersLift = 0.9f;
    private const float BadgeShift = -0.48f;
    private const float BarShift = 0.1f;

    /// <summary>Above a boss's head the numbers would rise behind the HUD.</summary>
    private const float HighestNumbers = 3.8f;
    private const float MostDepth = 0.2f;

    /// <summary>How far up the road it is drawn, so that the members of a pack and their bars can be told apart.</summary>
    private readonly float depth;
    private readonly List<Node> actionNodes = [];

    public EnemyParts(string code)
    {
        (Code, Kind) = (code, EnemyKind.Load(code));
        depth = Kind.Spread > 0 ? Rng.Range(-MostDepth, MostDepth) : 0;
        Root = new Node(code, new NetworkView(), Audio);
        Root.Add(new BoxCollider { Offset = Kind.Body.At with { X = 0 }, Size = Kind.Body.Size });

        Avatar = Root.AddChild(Figure.Create(Kind.Figure, nameof(Avatar)));
        Avatar.LocalPosition = new Vector3(0, depth, depth);
        Figure = Avatar.Require<Figure>();
        (Figure.GroundY, Figure.Order) = (Stage.Floor + depth, Kind.Portrait is null ? FieldOrders.Enemy : FieldOrders.Boss);
        Box = AddBox("boxFake", Kind.Box, new BoxTriggerEvent());
        SkillBox = AddBox("boxFakeSkill", Kind.SkillBox, new BoxTriggerEvent { is_Skill = true });
        var animator = Avatar.Require<Animator>();
        StateMachine = Kind.Skeletal ? Root.Add(new Animator(NoStates)) : animator;
        Holder = Avatar.Add(new EnemiesAnimationSkeleton
        {
            skeletonAnimation = Kind.Skeletal ? animator : null,
            boxFake = Box,
            boxFakeSkill = SkillBox,
        });

        AttackPivot = Attach(new Node("attackPivot"), Kind.AttackPivot);
        Attach(new Node(SkillTarget.PivotName), Kind.Body.At);
        WindUp = Kind.WindUp is { } windUp ? AttachHidden(Effect.Create(windUp.Effect), windUp.At) : null;
        if (Kind.HurtEffect is { } hurt)
            HurtEffect = AttachHidden(Effect.Create(hurt, EffectEnd.Hide), Kind.Body.At).Get<Effect>();

        BuffPos = Above(new Node(nameof(BuffPos)), StunLift);
        Numbers = ScoreEffect.Create(MathF.Min(Height + NumbersLift, HighestNumbers));
        Root.AddChild(Numbers.Node);
        Overhead = Above(new Node(nameof(Overhead)), BarLift);
        Overhead.AddChild(new Node("bar", HealthBar) { LocalPosition = Vector3.UnitX * BarShift });
        Overhead.AddChild(new Node("level", LevelBadge) { LocalPosition = Vector3.UnitX * BadgeShift });
    }

    public string Code { get; }
    public EnemyKind Kind { get; }
    public Node Root { get; }
    public Node Avatar { get; }
    public Figure Figure { get; }
    public Animator StateMachine { get; }
    public EnemiesAnimationSkeleton Holder { get; }
    public Node Box { get; }
    public Node SkillBox { get; }
    public Node AttackPivot { get; }
    public Node? WindUp { get; }
    public Effect? HurtEffect { get; }
    public Node BuffPos { get; }
    public ScoreEffect Numbers { get; }
    public Node Overhead { get; }
    public HealthBar HealthBar { get; } = new();
    public LevelBadge LevelBadge { get; } = new();
    public AudioSource Audio { get; } = new();

    private float Height => depth + Kind.Body.At.Y + Kind.Body.Size.Y / 2;

    /// <summary>Finishes the enemy with the script and the actor that the script was made for.</summary>
    public Node Assemble(EnemyEvent script)
    {
        Root.Components.Add([script.parrent, script, new EnemyNetWorkSync(script.parrent)]);
        return Root;
    }

    /// <summary>Hangs a node on the figure so that it turns with it; the point's x is the way the enemy faces.</summary>
    public Node Attach(Node node, Vector2 at)
    {
        node.LocalPosition = new Vector3(-at.X, at.Y, 0);
        node.LocalEuler = Angles.Mirrored;
        return Avatar.AddChild(node);
    }

    /// <inheritdoc cref="Attach"/>
    public Node AttachHidden(Node node, Vector2 at)
    {
        node.SetActive(false);
        return Attach(node, at);
    }

    /// <summary>A hidden hit box; without an area it touches nothing.</summary>
    public Node AddBox(string name, EnemyKind.Area? area, Component contacts) => area is null
        ? AttachHidden(new Node(name), default)
        : AttachHidden(new Node(name, new BoxCollider { Size = area.Size }, contacts), area.At);

    /// <summary>Makes a node one that is put away with the hit boxes when an action is cut short.</summary>
    public Node HideWithBoxes(Node node)
    {
        actionNodes.Add(node);
        return node;
    }

    public void HideBoxes()
    {
        Box.SetActive(false);
        SkillBox.SetActive(false);
        foreach (var node in actionNodes)
            node.SetActive(false);
    }

    private Node Above(Node node, float lift)
    {
        node.LocalPosition = Vector3.UnitY * (Height + lift);
        return Root.AddChild(node);
    }
}
