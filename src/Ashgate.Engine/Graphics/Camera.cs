namespace Ashgate.Engine.Graphics;

/// <summary>Looks along its node's z axis. Screen points are pixels from the top left; the viewport is 0 to 1, y up.</summary>
public sealed class Camera : Component
{
    public const float DefaultHeight = 10;

    private MotionHistory history;

    /// <summary>The camera that was enabled last; null when there is none.</summary>
    public static Camera? Main => World.Get<RenderSystem>().Cameras is [.., var last] ? last : null;

    /// <summary>How many world units an orthographic view is high.</summary>
    public float Height { get; set; } = DefaultHeight;

    /// <summary>How many world units an orthographic view is wide in the present window.</summary>
    public float Width => Height * Screen.Aspect;

    /// <summary>The vertical angle in degrees of a view in perspective; null for an orthographic one.</summary>
    public float? FieldOfView { get; set; }

    public Color Background { get; set; } = RenderSystem.DefaultBackground;

    public static Vector2 ScreenToViewport(Vector2 point) => new(point.X / Screen.Size.X, 1 - point.Y / Screen.Size.Y);

    public static Vector2 ViewportToScreen(Vector2 point) => new Vector2(point.X, 1 - point.Y) * Screen.Size;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, Projection(Node.WorldMatrix, Height, FieldOfView, Screen.Size));
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    /// <summary>The line of sight through a screen point.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point)
    {
        var offset = (point - Screen.Size / 2) * new Vector2(1, -1) / Zoom(Height, FieldOfView, Screen.Size);
        var origin = FieldOfView is null ? new Vector3(offset, 0) : Vector3.Zero;
        var direction = FieldOfView is null ? Vector3.UnitZ : new Vector3(offset, 1);
        var frame = Node.WorldMatrix;
        return (Vector3.Transform(origin, frame), Vector3.Normalize(Vector3.TransformNormal(direction, frame)));
    }

    /// <summary>The point of the plane z = 0 that is seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var (origin, direction) = ScreenToRay(point);
        return (direction.Z == 0 ? origin : origin - direction * (origin.Z / direction.Z)) with { Z = 0 };
    }

    public Vector2 WorldToViewport(Vector3 point) => ScreenToViewport(WorldToScreen(point));

    /// <summary>The view of a scene without a camera: orthographic, around the origin.</summary>
    internal static RenderView DefaultView(Vector2 size, float blend) =>
        new(Projection(Matrix4x4.Identity, DefaultHeight, null, size), blend);

    internal RenderView View(Vector2 size, float blend) =>
        new(Projection(history.Blend(Node.WorldMatrix, blend), Height, FieldOfView, size), blend);

    internal void RememberPlace() => history.Remember(Node.WorldMatrix);

    protected override void OnEnabled()
    {
        history.Forget();
        World.Get<RenderSystem>().Cameras.Add(this);
    }

    protected override void OnDisabled() => World.Get<RenderSystem>().Cameras.Remove(this);

    /// <summary>Pixels to a world unit; in perspective, one unit in front of the camera.</summary>
    private static float Zoom(float height, float? fieldOfView, Vector2 size) =>
        size.Y / (fieldOfView is { } degrees ? 2 * MathF.Tan(float.DegreesToRadians(degrees) / 2) : height);

    private static Matrix4x4 Projection(in Matrix4x4 frame, float height, float? fieldOfView, Vector2 size)
    {
        float zoom = Zoom(height, fieldOfView, size);
        var centre = new Vector4(size / 2, 0, 1);
        var lens = Matrix4x4.CreateScale(zoom, -zoom, 1);
        lens.Z += fieldOfView is null ? Vector4.Zero : centre;
        lens.W = fieldOfView is null ? centre : Vector4.Zero;
        Matrix4x4.Invert(frame, out var toCamera);
        return toCamera * lens;
    }
}
