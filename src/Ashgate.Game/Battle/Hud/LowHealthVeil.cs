using Ashgate.Engine.UI;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Reddens the edges in time with a heartbeat while the hero is close to death.</summary>
public sealed class LowHealthVeil : Image
{
    private const float Threshold = 0.25f;
    private const float BeatsPerSecond = 1.2f;
    private const float Responsiveness = 10;

    public LowHealthVeil() : base("battle/hud#veil") => (Anchor, Fit, Alpha) = (Anchor.Fill, ImageFit.Stretch, 0);

    protected override void Animate(float seconds)
    {
        var beat = 0.6f + 0.3f * MathF.Sin(Time.Elapsed * BeatsPerSecond * MathF.Tau);
        var inDanger = UIHeroInfo.ins is { HPPercent: > 0 and < Threshold } && !GameSave.endGame;
        Alpha = Approach(Alpha, inDanger ? beat : 0, Responsiveness * seconds);
    }
}
