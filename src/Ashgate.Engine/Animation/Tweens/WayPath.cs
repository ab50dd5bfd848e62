/*
 * Holds way-points and a table of distances along the curve through them, so that equal shares of
 * time cover equal lengths. The order is Add, then StartAt once the start is known, then At;
 * StartAt builds the table that At reads.
 */
namespace Ashgate.Engine.Animation.Tweens;

/// <summary>A Catmull-Rom curve through way-points, walked at an even pace.</summary>
internal sealed class WayPath
{
    private const int Subdivisions = 10;

    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    public bool IsEmpty => points.Count == 0;

    public void Clear() => points.Clear();

    public void Add(ReadOnlySpan<Vector3> wayPoints) => points.AddRange(wayPoints);

    /// <summary>Puts the start before the way-points and measures the curve.</summary>
    public void StartAt(Vector3 start)
    {
        if (IsEmpty)
            return;

        points.Insert(0, start);
        distances.Clear();
        distances.Add(0);
        // Each segment between two points is measured as ten straight pieces, and each entry is
        // the running total up to there.
        for (var i = 1; i <= (points.Count - 1) * Subdivisions; i++)
            distances.Add(distances[^1] + Vector3.Distance(PointAt(i - 1), PointAt(i)));
    }

    /// <summary>The point after a share of the curve's length.</summary>
    public Vector3 At(float share)
    {
        // Also catches easing that overshoots 1, and a curve whose points all coincide.
        if (share >= 1 || distances[^1] == 0)
            return points[^1];

        var distance = MathF.Max(share, 0) * distances[^1];
        var next = 1;
        while (next < distances.Count - 1 && distances[next] <= distance)
            next++;
        var length = distances[next] - distances[next - 1];
        // With distances 0, 1 and 3, a share of 0.5 is 1.5 long, which gives 2 - 1.5 / 2 = 1.25
        // subdivisions. A piece without length would divide by zero, so its end is used.
        return PointAt(length > 0 ? next - (distances[next] - distance) / length : next);
    }

    private Vector3 PointAt(float subdivision)
    {
        // With four points, 25 means segment 2 at t 0.5. The limit keeps the very end, 30, in
        // segment 2 at t 1.
        var segment = Math.Min((int)(subdivision / Subdivisions), points.Count - 2);
        var t = subdivision / Subdivisions - segment;
        // At either end of the path the missing neighbour is replaced by the end point itself.
        var (a, b) = (points[Math.Max(segment - 1, 0)], points[segment]);
        var (c, d) = (points[segment + 1], points[Math.Min(segment + 2, points.Count - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
