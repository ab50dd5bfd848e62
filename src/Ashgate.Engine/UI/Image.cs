using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

/// <summary>Shows a sprite, at its own size unless given one. A sprite with borders is nine-sliced around the children.</summary>
public class Image(Sprite? sprite = null) : Widget, IFillable
{
    /// <summary>An eighth of a turn runs from the middle of an edge to a corner, so each is one triangle.</summary>
    private const int Octants = 8;

    public Image(string sprite) : this(Sprite.Load(sprite))
    {
    }

    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Colours the picture alone, where the tint also colours the children.</summary>
    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>Makes the borders of a nine-sliced picture finer or bolder.</summary>
    public float BorderScale { get; set; } = 1;

    public bool Additive { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    private bool IsSliced => Sprite is not null && Sprite.Border != default;

    protected override Vector2 MeasureContent(float width)
    {
        Vector2 content = base.MeasureContent(width);
        if (Sprite is null || (IsSliced && Items.Count > 0))
        {
            return content;
        }

        // With one side given, the other keeps the picture's proportions.
        float scale = IsSliced ? 1 : Width > 0 ? Width / Sprite.Size.X : Height > 0 ? Height / Sprite.Size.Y : 1;
        return Sprite.Size * scale - Padding.Size;
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is not { } picture || Fill <= 0)
        {
            return;
        }

        list.Additive = Additive ? 1 : 0;
        if (FillDirection >= FillDirection.Clockwise && Fill < 1)
        {
            DrawSector(list, picture, Target(picture));
        }
        else if (IsSliced)
        {
            list.DrawSliced(picture, Filled(Bounds), Color, BorderScale);
        }
        else
        {
            list.DrawPart(picture, Filled(new Rect(0, 0, 1, 1)), Filled(Target(picture)), Color);
        }
    }

    private Rect Target(Sprite picture)
    {
        Vector2 scale = Bounds.Size / picture.Size;
        float even = Fit == ImageFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y);
        return Fit == ImageFit.Stretch ? Bounds : Rect.Around(Bounds.Center, picture.Size * even);
    }

    private Rect Filled(Rect whole) => FillDirection switch
    {
        FillDirection.Upward => Anchor.FillBottom.Place(whole.Size * Fill, whole),
        FillDirection.Leftward => Anchor.FillRight.Place(whole.Size * Fill, whole),
        _ => Anchor.FillLeft.Place(whole.Size * Fill, whole),
    };

    private void DrawSector(DrawList list, Sprite picture, Rect target)
    {
        float end = Fill * Octants;
        for (int octant = 0; octant < end; octant++)
        {
            list.Triangle(picture, At(new Vector2(0.5f)), At(Edge(octant)), At(Edge(MathF.Min(octant + 1, end))));
        }

        Corner At(Vector2 uv) => new(target.Min + uv * target.Size, uv, Color);
    }

    private Vector2 Edge(float octants)
    {
        (float sin, float cos) = MathF.SinCos(octants * MathF.Tau / Octants);
        Vector2 direction = new(FillDirection == FillDirection.Clockwise ? sin : -sin, -cos);
        return new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
