namespace Ashgate.Game.Skills.Bullets;

/// <summary>Swings out on a random curve to where its target stood at the launch. Its speed is curves a second.</summary>
public sealed class CurvelBullet : Bullet
{
    private beisaier? b;
    private float time;

    public override void bulleting()
    {
        base.bulleting();
        var (start, end) = (Node.Position, Aim);
        var first = Vector3.Lerp(start, end, 1 / 3f) + Scatter(lowest: 1, highest: 3, sideways: 2);
        var second = Vector3.Lerp(start, end, 2 / 3f) + Scatter(lowest: 0, highest: 1, sideways: 1);
        b = new beisaier(start, first, second, end);
    }

    protected override void update()
    {
        time += Time.Delta * speed;
        if (time >= 1)
            complete();
        else if (b is not null)
            MoveTo(b.GetPointAtTime(time));
    }

    private static Vector3 Scatter(float lowest, float highest, float sideways) =>
        new(y: Rng.Range(lowest, highest), x: Rng.Range(-sideways, sideways), z: Rng.Range(-sideways, sideways));
}
