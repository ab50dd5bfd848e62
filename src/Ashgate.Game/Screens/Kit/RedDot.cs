using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A pulsing dot on its parent's top right corner: there is something to collect or to do.</summary>
public class RedDot : Icon
{
    private const float Swell = 0.1f;
    private const float RadiansPerSecond = 5;

    public RedDot() : base(Skin.Trim("dot"), 24)
    {
        Anchor = Anchor.TopRight;
        Offset = new Vector2(6, -6);
    }

    protected override void Animate(float seconds) => EffectScale = 1 + Swell * MathF.Sin(Time.RealElapsed * RadiansPerSecond);
}
