using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Bullets;

/// <summary>
/// A beam that stands between its shooter and its target for a moment, drawn by the lines on and beneath its node.
/// </summary>
public sealed class LightBullet : Bullet
{
    /// <summary>The shooter's child from which beams start.</summary>
    public const string BeamPivot = "attackPivot1";

    private const float FirstAlpha = 2;
    private const float LastAlpha = 1.2f;
    private const float FadePerSecond = 1.2f;

    private Line[] lineRenderArr = [];

    /// <summary>The beam's alpha; it ends while this is still above 1.</summary>
    public float color { get; private set; }

    protected override Vector3 LaunchPoint => PivotOf(player, BeamPivot);

    public override void bulleting()
    {
        base.bulleting();
        lineRenderArr = [.. Node.GetAllInTree<Line>()];
        color = FirstAlpha;
    }

    /// <summary>Only stops the particles: a beam strikes, and ends, when it has faded.</summary>
    public override void complete() => _complete();

    public void _complete() => stopParticle();

    protected override void update()
    {
        if (player.Live() is null)
        {
            Node.Destroy();
            return;
        }

        color -= FadePerSecond * Time.Delta;
        foreach (var line in lineRenderArr)
        {
            line.Points.Clear();
            line.Points.AddRange(LaunchPoint, Aim);
            line.Alpha = MathF.Min(color, 1);
        }

        if (color <= LastAlpha)
            base.complete();
    }
}
