using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle.Scenery;

/// <summary>Glowing embers that fill the view wherever it goes. Their places follow from the time, so steps cost nothing.</summary>
public sealed class DriftingMotes : Renderer
{
    private const int InFrontOfAllLayers = 100;
    private const float Sway = 18;

    /// <summary>The patch of air that repeats, in design pixels; its top edge is the top of the resting view.</summary>
    private static readonly Rect Patch = new(0, -360, 1400, 560);

    private readonly Sprite sprite = Sprite.Load("backdrops/mote");

    public DriftingMotes() => (Layer, Order, Additive) = (RenderLayer.Backdrop, InFrontOfAllLayers, 0.8f);

    /// <summary>How many there are in about a screen.</summary>
    public required int Count { get; init; }

    /// <summary>In design pixels a second, y down; each mote goes somewhat faster or slower.</summary>
    public required Vector2 Velocity { get; init; }

    /// <summary>The share of the camera's movement that they follow.</summary>
    public float Follow { get; init; }

    /// <summary>The usual width of the glow, in design pixels.</summary>
    public float Size { get; init; } = 18;

    public override IEnumerable<Sprite> Sprites => [sprite];

    protected override void Draw(DrawList list, in RenderView view)
    {
        var visible = list.VisibleArea;
        var area = visible.Inflate(Size);
        var shift = visible.Center * Follow;
        for (int i = 0; i < Count; i++)
        {
            float pace = 0.6f + Scatter(i, 0.318f) * 0.8f;
            float phase = view.Seconds * pace + i;
            var place = new Vector2(Scatter(i, 0.7549f), Scatter(i, 0.5698f)) * Patch.Size + Velocity * pace * view.Seconds;
            float depth = Wrap(place.Y, Patch.Height);
            float glow = MathF.Sin(MathF.PI * depth / Patch.Height) * (0.75f + 0.25f * MathF.Sin(5 * phase));
            float first = area.X + Wrap(place.X + Sway * MathF.Sin(phase) + shift.X - area.X, Patch.Width);
            for (float x = first; x < area.Max.X; x += Patch.Width)
            {
                var centre = new Vector2(x, Patch.Y + depth + shift.Y);
                list.Draw(sprite, Rect.Around(centre, new Vector2(Size * pace)), Color.White.WithAlpha(glow));
            }
        }
    }

    /// <summary>Multiples of an irrational step spread evenly from 0 to 1 without a pattern.</summary>
    private float Scatter(int index, float step) => Wrap((index + Count) * step, 1);

    private static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
