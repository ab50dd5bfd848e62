using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>A health bar on which what was just lost stays as a pale chunk, and then drains.</summary>
public sealed class TrailingBar : ProgressBar
{
    private const float HoldSeconds = 0.45f;
    private const float DrainPerSecond = 0.55f;

    private readonly Image chunk;
    private float lastFill = 1;
    private float held;

    public TrailingBar(Hue hue, float width, float height) : base(hue, width, height)
    {
        chunk = AddChild(new Image("battle/hud#chunk") { Anchor = Anchor.Fill, Margin = Bar.Margin });
        Children.Move(chunk, Children.IndexOf(Bar));
    }

    protected override void Animate(float seconds)
    {
        held = Fill < lastFill ? 0 : held + seconds;
        lastFill = Fill;
        chunk.Fill = MathF.Max(Fill, chunk.Fill - (held > HoldSeconds ? DrainPerSecond * seconds : 0));
    }
}
