using Ashgate.Game.Utilities;

namespace Ashgate.Game.Skills.Bullets;

/// <summary>Circles its shooter on a widening orbit. Its speed is the growth of the radius in a second.</summary>
public sealed class RotateBullet : Bullet
{
    private const float FlightSeconds = 5;
    private const float DegreesPerSecond = 180;

    private float time;
    private float r;

    /// <summary>-1 circles the other way.</summary>
    public float flag { get; set; } = 1;

    /// <summary>The orbit's height above the shooter's feet.</summary>
    public float y { get; set; }

    protected override void update()
    {
        time += Time.Delta;
        r += Time.Delta * speed;
        if (time >= FlightSeconds)
            complete();
        else if (player.Live() is { } shooter)
            MoveTo(MathUtil.calcTargetPosByRotation(shooter, time * DegreesPerSecond * flag, r, isVer: false) + Vector3.UnitY * y);
    }
}
