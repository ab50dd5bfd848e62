namespace Ashgate.Engine;

/// <summary>What System.Numerics lacks for a side-view game.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The place at progress <paramref name="t"/> of a jump that peaks so high above the straight line.</summary>
    public static Vector3 OnArc(Vector3 from, Vector3 to, float t, float height) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (MathF.Sin(t * MathF.PI) * height);

    /// <summary>Moves towards a target by at most the given distance, and never past it.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }

    /// <inheritdoc cref="MoveTowards(Vector3, Vector3, float)"/>
    public static float MoveTowards(this float from, float to, float maxDistance) =>
        MathF.Abs(to - from) <= maxDistance ? to : from + MathF.Sign(to - from) * maxDistance;
}
