namespace Ashgate.Game.Skills.Bullets;

/// <summary>Spins its node about one of its own axes, and hides it after a while. Only the first axis that is set counts.</summary>
public sealed class BulletRotation : Component
{
    private float time;

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 720;

    public bool isX { get; init; }

    public bool isY { get; init; } = true;

    public bool isZ { get; init; }

    public float allTime { get; init; } = 2;

    private Vector3 Axis => isX ? Vector3.UnitX : isY ? Vector3.UnitY : isZ ? Vector3.UnitZ : Vector3.Zero;

    protected override void OnEnabled() => time = 0;

    protected override void OnFrame()
    {
        Node.Rotation *= Angles.ToRotation(Axis * (speed * Time.Delta));
        time += Time.Delta;
        if (time > allTime)
            Node.SetActive(false);
    }
}
