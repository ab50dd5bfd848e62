using Ashgate.Game.Utilities;

namespace Ashgate.Game.Skills.Bullets;

/// <summary>Spirals through its target and on. Its speed is that of the spiral's centre, in units a second.</summary>
public sealed class xuanzhuanBullet : Bullet
{
    private const float FlightSeconds = 3;
    private const float Radius = 0.2f;
    private const float FarFactor = 10000;

    private float time;

    /// <summary>-1 winds the other way.</summary>
    public float flag { get; set; } = 1;

    /// <summary>The spiral's centre.</summary>
    public Vector3 basePos { get; private set; }

    public override void bulleting()
    {
        base.bulleting();
        basePos = Node.Position;
    }

    protected override void update()
    {
        time += Time.Delta;
        if (target.Live() is not { } struck || player.Live() is not { } shooter)
            Node.Destroy();
        else if (time > FlightSeconds)
            complete();
        else
            Wind(Aim + (struck.Position - shooter.Position) * FarFactor);
    }

    private void Wind(Vector3 farPoint)
    {
        basePos = MathUtil.calcTargetPosByDis(basePos, farPoint, speed * Time.Delta);
        var (sin, cos) = MathF.SinCos(time * MathF.Tau * flag);
        Node.LookAt(basePos);
        Node.Position = basePos + new Vector3(0, cos, sin) * Radius;
    }
}
