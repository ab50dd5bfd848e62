using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Animation.Figures;

/// <summary>
/// Draws a figure with its feet on the node, posed by the nearest animator on or above it.
/// Bones are not nodes: poses are worked out only when the figure is drawn.
/// </summary>
public sealed partial class Figure : Renderer
{
    private const float BlinkSeconds = 0.16f;
    private const float BlinkStrength = 0.65f;

    private Body body;
    private Animator? animator;
    private float blinkedAt = float.NegativeInfinity;

    /// <summary>Shows content/art/figures/<paramref name="name"/>.svg.</summary>
    public Figure(string name) => body = new Body(Skeleton.Load(name));

    public static IReadOnlyList<string> AllNames => Content.List(Skeleton.Folder, ".svg");

    /// <summary>The figure or skin that is shown; it can be exchanged in mid-clip.</summary>
    public string Skin
    {
        get => body.Skeleton.Name;
        set => body = value == Skin ? body : new Body(Skeleton.Load(value));
    }

    /// <summary>The height in the world on which the shadow lies, so that it stays there in a jump; null for the feet.</summary>
    public float? GroundY { get; set; }

    /// <summary>Whether it faces left while its node is not turned.</summary>
    public bool IsFlipped => body.Skeleton.Placement.M11 < 0;

    public bool CastsShadow { get; set; } = true;

    public override IEnumerable<Sprite> Sprites =>
        [.. body.Skeleton.Bones.SelectMany(bone => bone.Drawings.Values), ShadowSprite, Smear.Slice];

    /// <summary>A node with the figure and an animator for the clip set that its file names, if any.</summary>
    public static Node Create(string name, string? nodeName = null)
    {
        var node = new Node(nodeName ?? name, new Figure(name));
        if (Skeleton.Load(name).Clips is { } clips)
            node.Add(new Animator(clips));
        return node;
    }

    /// <summary>Flashes white for a moment, as when hit.</summary>
    public void Blink() => blinkedAt = Time.RealElapsed;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        animator = Node.GetInParents<Animator>();
        drawnAt = double.NegativeInfinity;
    }

    private void Sample(float blend)
    {
        if (animator is null)
            body.Pose.Sample(null, 0);
        else
            animator.Sample(body.Pose, body.SparePose, blend);
    }

    /// <summary>A skeleton with the working memory for posing it.</summary>
    private sealed class Body(Skeleton skeleton)
    {
        public Skeleton Skeleton => skeleton;

        public Pose Pose => field ??= new Pose(skeleton);

        public Pose SparePose => field ??= new Pose(skeleton);

        public Rig Rig => field ??= new Rig(skeleton);

        public Springs Springs => field ??= new Springs(skeleton);

        public Smear Smear => field ??= new Smear(skeleton);
    }
}
