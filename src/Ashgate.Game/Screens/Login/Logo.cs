/*
 * Stacks the lettering on a wider additive glow, whose alpha Animate sets from the clock.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Login;

/// <summary>The game's name before a glow that breathes.</summary>
public sealed class Logo : Widget
{
    private const float RadiansPerSecond = 1.6f;

    private readonly Image glow;

    public Logo(float width)
    {
        var lettering = new Image("title/logo") { Width = width };
        glow = AddChild(new Image(Skin.Glow)
        {
            Anchor = Anchor.Fill,
            Fit = ImageFit.Stretch,
            Margin = -0.16f * width,
            Color = Color.Rgb(0xff6a2a),
            Additive = true,
        });
        AddChild(lettering);
        // Keeps the sprite's proportions: a 1120 by 400 sprite at width 560 gives 560 by 200.
        Size = lettering.Sprite!.Size * (width / lettering.Sprite.Size.X);
    }

    /// <summary>
    /// Swings between 0.28 and 0.52, one breath taking 2π / 1.6, about 3.9 seconds.
    /// </summary>
    protected override void Animate(float seconds) => glow.Alpha = 0.4f + 0.12f * MathF.Sin(Time.RealElapsed * RadiansPerSecond);
}
