namespace Ashgate.Game.Skills.Bullets;

/// <summary>A cubic Bézier curve, whose points may be moved at any time.</summary>
public sealed class @beisaier(Vector3 start, Vector3 firstHandle, Vector3 secondHandle, Vector3 end)
{
    /// <summary>The start and the end.</summary>
    public Vector3 p0 = start, p3 = end;

    /// <summary>The handles: the first is counted from the start, and the second from the end.</summary>
    public Vector3 p1 = firstHandle, p2 = secondHandle;

    /// <summary>The points for which the coefficients were last worked out.</summary>
    private Vector3 b0, b1, b2, b3;
    private Vector3 cubic, square, linear;

    public Vector3 GetPointAtTime(float t)
    {
        CheckConstant();
        return ((cubic * t + square) * t + linear) * t + p0;
    }

    public void SetConstant()
    {
        linear = 3 * p1;
        square = 3 * (p3 + p2 - (p0 + p1)) - linear;
        cubic = p3 - p0 - linear - square;
    }

    public void CheckConstant()
    {
        if ((p0, p1, p2, p3) == (b0, b1, b2, b3))
            return;

        SetConstant();
        (b0, b1, b2, b3) = (p0, p1, p2, p3);
    }
}
