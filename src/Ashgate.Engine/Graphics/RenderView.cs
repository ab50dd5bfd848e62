namespace Ashgate.Engine.Graphics;

/// <summary>How the world maps to the screen in the frame being drawn.</summary>
/// <param name="Projection">From the world to screen x and y, depth, and the w that x and y are divided by.</param>
/// <param name="Blend">From 0 at the step before last to 1 at the last step.</param>
public readonly record struct RenderView(Matrix4x4 Projection, float Blend)
{
    private const float NearestDepth = 0.05f;

    /// <summary>From world units, y up, to screen pixels, for the plane in which the renderer lies.</summary>
    public Matrix3x2 World { get; internal init; }

    /// <summary>The game time that this frame shows, between two steps.</summary>
    public float Seconds => Time.Elapsed - (1 - Blend) * Time.Delta;

    /// <summary>The flat map from a frame's x and y to the screen, exact at its origin; false behind the camera.</summary>
    public bool TryFlatten(in Matrix4x4 frame, out Matrix3x2 flat)
    {
        var m = frame * Projection;
        var origin = new Vector2(m.M41, m.M42) / m.M44;
        var x = (new Vector2(m.M11, m.M12) - origin * m.M14) / m.M44;
        var y = (new Vector2(m.M21, m.M22) - origin * m.M24) / m.M44;
        flat = new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        return m.M44 > NearestDepth;
    }

    /// <summary>Where a point of the world is on the screen, and the pixels to a unit there; that is 0 behind the camera.</summary>
    public (Vector2 Point, float Zoom) Project(Vector3 point)
    {
        var m = Projection;
        var projected = Vector4.Transform(point, m);
        if (projected.W <= NearestDepth)
            return default;

        var screen = projected.AsVector2() / projected.W;
        var slope = new Vector3(m.M12, m.M22, m.M32) - screen.Y * new Vector3(m.M14, m.M24, m.M34);
        return (screen, slope.Length() / projected.W);
    }

    internal float DepthOf(Vector3 point) => Vector3.Transform(point, Projection).Z;

    /// <summary>The view for a renderer that stands at this point.</summary>
    internal RenderView Around(Vector3 point)
    {
        TryFlatten(Matrix4x4.CreateTranslation(point), out var flat);
        return this with { World = Matrix3x2.CreateTranslation(-point.X, -point.Y) * flat };
    }
}
