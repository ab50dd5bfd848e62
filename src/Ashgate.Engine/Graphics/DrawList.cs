namespace Ashgate.Engine.Graphics;

/// <summary>One frame as textured quads, back to front. Callers draw in design pixels, y down, under a transform.</summary>
public sealed partial class DrawList
{
    public const int VerticesPerQuad = 4;

    /// <summary>What 16-bit indices can reach.</summary>
    public const int MostQuadsInBatch = 8192;

    private readonly Stack<Rect?> outerClips = new();
    private Vertex[] vertices = new Vertex[4096];
    private QuadFacts[] facts = new QuadFacts[1024];
    private AtlasPage? lastPage;
    private bool isArranged;
    private Rect? clip;
    private Vector2 visibleMin;
    private Vector2 visibleMax;

    public DrawList() => Reset(Screen.Size);

    /// <summary>From the caller's coordinates to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; }

    /// <summary>0 covers what is behind, 1 adds light to it.</summary>
    public float Additive { get; set; }

    /// <summary>0 leaves the colours alone, 1 gives a white silhouette.</summary>
    public float Flash { get; set; }

    /// <summary>Draws sprites without their hues, for what is locked or disabled.</summary>
    public bool Greyed { get; set; }

    public DrawState State
    {
        get => new(Transform, Tint, Additive, Flash, Greyed);
        set => (Transform, Tint, Additive, Flash, Greyed) = value;
    }

    /// <summary>The size of the picture being drawn, in screen pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What can be seen, in the caller's coordinates, as long as the transform does not rotate.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(Transform, out var inverse)
        ? Rect.Between(Vector2.Transform(visibleMin, inverse), Vector2.Transform(visibleMax, inverse))
        : default;

    /// <summary>
    /// Whether quads are cut to what their pictures show and to what nothing opaque in front of them covers. Off, each is
    /// painted whole, as it was asked for: the picture stays the same, and only costs more.
    /// </summary>
    public bool LeavesOutUnseen { get; set; } = true;

    public int VertexCount { get; private set; }

    public int QuadCount => VertexCount / VerticesPerQuad;

    public ArraySegment<Vertex> Vertices => new(vertices, 0, VertexCount);

    /// <summary>Screen pixels to one of the caller's, along each of the caller's axes.</summary>
    internal Vector2 Scale =>
        new(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());

    /// <summary>Empties the list for a new picture of this many pixels.</summary>
    public void Reset(Vector2 size)
    {
        Size = size;
        VertexCount = 0;
        lastPage = null;
        isArranged = false;
        ClearBatches();
        Restart();
    }

    /// <summary>Confines drawing to the upright box around a rectangle, within any clip that already holds.</summary>
    public void PushClip(Rect area)
    {
        var centre = Vector2.Transform(area.Center, Transform);
        var reach = Vector2.Abs(Vector2.TransformNormal(new Vector2(area.Width / 2, 0), Transform))
            + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, area.Height / 2), Transform));
        var min = Vector2.Clamp(Vector2.Round(centre - reach), visibleMin, visibleMax);
        var max = Vector2.Clamp(Vector2.Round(centre + reach), min, visibleMax);
        outerClips.Push(clip);
        SetClip(Rect.Between(min, max));
    }

    public void PopClip() => SetClip(outerClips.Pop());

    /// <summary>The texture and the clip of a quad, counted in the order of drawing, and whether painting it has to blend.</summary>
    public (AtlasPage Page, Rect? Clip, bool Blends) SourceOf(int quad) =>
        (facts[quad].Page, facts[quad].Clip, Blends(facts[quad].Page, vertices.AsSpan(quad * VerticesPerQuad, VerticesPerQuad)));

    /// <summary>Multiplies one of the <see cref="Vertices"/> by a colour.</summary>
    public static void Shade(ref Vertex vertex, Color color) =>
        vertex.Color = Vertex.Pack(Vertex.Unpack(vertex.Color) * Premultiply(color));

    /// <summary>What a vertex holds when it is drawn in this colour now.</summary>
    public uint Pack(Color color) => Vertex.Pack(Premultiply(color * Tint) * new Vector4(1, 1, 1, 1 - Additive));

    /// <summary>Puts back the plain state and lifts every clip, keeping what has been drawn.</summary>
    internal void Restart()
    {
        State = DrawState.Plain;
        outerClips.Clear();
        SetClip(null);
    }

    private static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    private void SetClip(Rect? area)
    {
        clip = area;
        visibleMin = area?.Min ?? Vector2.Zero;
        visibleMax = area?.Max ?? Size;
    }

    private Vertex MakeVertex(Vector2 position, Vector2 uv, uint color) =>
        new() { Position = Vector2.Transform(position, Transform), Flash = Flash, Color = color, Uv = uv };

    /// <param name="solid">In screen pixels, what the quad paints over entirely when its corners are opaque.</param>
    private void Add(AtlasPage page, in Vertex a, in Vertex b, in Vertex c, in Vertex d, Rect solid = default)
    {
        page.LastUsed = Atlas.Frame;
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        bool isInView = Vector2.LessThanAll(min, visibleMax) && Vector2.GreaterThanAll(max, visibleMin);
        if (!isInView || (a.Color | b.Color | c.Color | d.Color) == 0)
        {
            return;
        }

        if (VertexCount == vertices.Length)
        {
            Array.Resize(ref vertices, 2 * VertexCount);
        }

        if (QuadCount == facts.Length)
        {
            Array.Resize(ref facts, 2 * QuadCount);
        }

        facts[QuadCount] = new QuadFacts(page, clip, solid, Flash > 0);
        lastPage = page;
        isArranged = false;
        vertices[VertexCount++] = a;
        vertices[VertexCount++] = b;
        vertices[VertexCount++] = c;
        vertices[VertexCount++] = d;
    }

    /// <summary>What the list keeps of a quad besides its corners, which may still be shaded after it was drawn.</summary>
    private record struct QuadFacts(AtlasPage Page, Rect? Clip, Rect Solid, bool Flashes)
    {
        /// <summary>Set while arranging: shaded clear, or covered by what lies in front.</summary>
        public bool IsHidden { get; set; }
    }
}
