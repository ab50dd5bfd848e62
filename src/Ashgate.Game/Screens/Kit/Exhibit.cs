/*
 * Builds a glow, optional rays, a shadow and a picture, sized in proportion to one side length.
 * Animate then moves the picture alone, so the shadow and the glow stay put while it hovers.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A picture that hovers in a coloured glow, above its shadow.</summary>
public sealed class Exhibit : Widget
{
    private const float GlowScale = 1.7f;
    private const float HoverShare = 0.025f;
    private const float RadiansPerSecond = 2.2f;

    /// <summary>Neighbours hover out of step by their place on the screen.</summary>
    private const float RadiansPerPixel = 0.004f;

    public Exhibit(Sprite? picture, float size, Color glow, bool rays = false)
    {
        Size = new Vector2(size);
        AddChild(new Icon(Skin.Glow, size * GlowScale) { Color = glow.WithAlpha(0.6f), Additive = true });
        if (rays)
        {
            AddChild(Spinner.Rays(size * GlowScale));
        }

        AddChild(new Image("ui/trade#shadow") { Size = new Vector2(0.8f, 0.16f) * size, Offset = new Vector2(0, 0.47f * size) });
        Picture = AddChild(new Icon(picture, size));
    }

    public Icon Picture { get; }

    protected override void Animate(float seconds)
    {
        // One hover takes about 2.9 seconds, and exhibits 100 pixels apart differ by 0.4 radians.
        float phase = Time.RealElapsed * RadiansPerSecond + ScreenPosition.X * RadiansPerPixel;
        // Sine less one runs from -2 to 0, so the picture only rises from its resting place: at a
        // height of 200, by up to 10.
        Picture.Offset = new Vector2(0, Height * HoverShare * (MathF.Sin(phase) - 1));
    }
}
