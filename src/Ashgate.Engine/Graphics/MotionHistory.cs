namespace Ashgate.Engine.Graphics;

/// <summary>Where a node stood before the last step, so that frames between steps show it on its way.</summary>
internal struct MotionHistory
{
    /// <summary>A longer move within one step, in world units, is a teleport.</summary>
    private const float LongestStride = 2;

    private Matrix4x4? previous;

    public void Remember(in Matrix4x4 matrix) => previous = matrix;

    public void Forget() => previous = null;

    public readonly Matrix4x4 Blend(in Matrix4x4 current, float blend) =>
        blend < 1 && previous is { } before && IsContinuous(before, current) ? Matrix4x4.Lerp(before, current, blend) : current;

    /// <summary>Blending across a mirror flip would squash the picture to a line on its way.</summary>
    private static bool IsContinuous(in Matrix4x4 from, in Matrix4x4 to) =>
        Vector3.DistanceSquared(from.Translation, to.Translation) <= LongestStride * LongestStride
        && Vector4.Dot(from.X, to.X) >= 0
        && Vector4.Dot(from.Y, to.Y) >= 0;
}
