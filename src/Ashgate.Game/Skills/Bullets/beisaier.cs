namespace Ashgate.Game.Skills.Bullets;

/// <summary>A cubic Bézier curve.</summary>
/// <param name="p0">The start.</param>
/// <param name="p1">The first handle, counted from the start.</param>
/// <param name="p2">The second handle, counted from the end.</param>
/// <param name="p3">The end.</param>
public readonly record struct @beisaier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
{
    public Vector3 GetPointAtTime(float t)
    {
        var c = 3 * p1;
        var b = 3 * (p3 + p2 - (p0 + p1)) - c;
        var a = p3 - p0 - c - b;
        return ((a * t + b) * t + c) * t + p0;
    }
}
