/*
 * Draws a trough, then the pale lost share, then the current fill over it. A drop in Fill only
 * notes the old level and the time; DrainingFill works out the pale width from the clock whenever
 * it is read, so no update per frame is needed. Healing does not stop the drain, but the pale
 * share is hidden once the fill covers it.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle.Overhead;

/// <summary>The bar over a fighter's head. What was just lost stays pale for a moment, so that a blow's size can be seen.</summary>
public sealed class HealthBar : Renderer, IFillable
{
    private const float Rim = 3;

    /// <summary>Keeps the last sliver of health visible.</summary>
    private const float LeastWidth = 4;
    private const float LossHoldSeconds = 0.25f;
    private const float LossDrainPerSecond = 1.2f;

    private static readonly Color LossColor = Color.Rgb(0xffe9a3);

    private float fillBeforeLoss;
    private float lostAt;

    public HealthBar() => Layer = RenderLayer.Labels;

    public static Sprite Friendly => Sprite.Load("battle/overhead#fill-friendly");

    public static Sprite Hostile => Sprite.Load("battle/overhead#fill-hostile");

    /// <summary>In design pixels, with the rim.</summary>
    public float Width { get; init; } = 64;

    /// <inheritdoc cref="Width"/>
    public float Height { get; init; } = 12;

    /// <summary>The picture of the filled part.</summary>
    public Sprite Sprite { get; set; } = Friendly;

    public float Fill
    {
        get;
        set
        {
            // Math.Clamp lets NaN through, hence the check: 0 of 0 health shows as empty.
            var fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            // Compares with the old fill, so it has to come before the assignment. A second blow
            // during the drain starts from the pale edge where that is higher, so the chunk does
            // not jump back.
            if (fill < field)
                (fillBeforeLoss, lostAt) = (MathF.Max(field, DrainingFill), Time.Elapsed);
            field = fill;
        }
    } = 1;

    public override IEnumerable<Sprite> Sprites => [Trough, Plain, Friendly, Hostile];

    private Sprite Trough { get; } = Sprite.Load("battle/overhead#trough");

    private Sprite Plain { get; } = Sprite.Load("battle/overhead#fill-plain");

    /// <summary>
    /// After a blow from 1 to 0.4 this stays at 1 for 0.25 seconds and reaches 0.4 after 0.5 more.
    /// It goes on below 0, which DrawShare skips.
    /// </summary>
    private float DrainingFill => fillBeforeLoss - MathF.Max(Time.Elapsed - lostAt - LossHoldSeconds, 0) * LossDrainPerSecond;

    protected override void Draw(DrawList list, in RenderView view)
    {
        var box = Rect.Around(Vector2.Zero, new Vector2(Width, Height));
        list.DrawSliced(Trough, box, Color.White);
        DrawShare(list, Plain, box, DrainingFill, LossColor);
        DrawShare(list, Sprite, box, Fill, Color.White);
    }

    private static void DrawShare(DrawList list, Sprite sprite, Rect box, float share, Color color)
    {
        var inner = box.Inflate(-Rim);
        // At the default width the inside is 58, so a share of 0.5 is 29 wide, and 0.01 is drawn 4
        // wide instead of 0.58. A share of 0 draws nothing.
        if (share > 0)
            list.DrawSliced(sprite, inner with { Width = MathF.Max(inner.Width * share, LeastWidth) }, color);
    }
}
