using Ashgate.Engine.Animation;

namespace Ashgate.Game.Skills.Numbers;

/// <summary>Pops a row of digits up where its node is, lets it rise and fade there whatever the node does, and hides the node.</summary>
internal sealed class FloatingNumber(Node row, SpriteRenderer[] digits, float drift) : Component
{
    public const float PopScale = 1.5f;

    private const float Seconds = 0.8f;
    private const float PopSeconds = 0.14f;
    private const float FadeSeconds = 0.18f;
    private const float Rise = 1.1f;

    /// <summary>Above the overhead bars.</summary>
    private const int LowestOrder = 100;

    private Vector3? origin;
    private float age;

    public void Restart() => (origin, age) = (null, 0);

    protected override void OnEnabled()
    {
        Restart();
        Pose(Node.Position);
    }

    // Or it would float up once more when a pooled character returns.
    protected override void OnDisabled() => Node.SetActive(false);

    protected override void OnLateFrame()
    {
        Pose(origin ??= Node.Position);
        age += Time.Delta;
        if (age >= Seconds)
            Node.SetActive(false);
    }

    private void Pose(Vector3 start)
    {
        row.Position = start + new Vector3(drift, Rise, 0) * Ease.Out.At(age / Seconds);
        row.Euler = Vector3.Zero;
        row.LocalScale = new Vector3(float.Lerp(PopScale, 1, Ease.Out.At(MathF.Min(age / PopSeconds, 1))));
        foreach (var digit in digits)
        {
            digit.Alpha = MathF.Min((Seconds - age) / FadeSeconds, 1);
            // The newest number is in front.
            digit.Order = LowestOrder + (int)((Seconds - age) * World.StepsPerSecond);
        }
    }
}
