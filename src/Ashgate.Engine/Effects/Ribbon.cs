using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Effects;

/// <summary>
/// Draws a band through the world point by point, always flat on the screen. It shows the middle column of the sprite.
/// </summary>
internal struct Ribbon(DrawList list, RenderView view, Sprite sprite)
{
    /// <summary>How far along its way a band's direction on the screen is measured.</summary>
    private const float Probe = 0.1f;

    private (Corner Left, Corner Right)? last;

    public static Sprite SoftSprite => Sprite.Load("effects/ribbon");

    /// <summary>Extends the band to a point, where it runs along <paramref name="way"/>.</summary>
    public void To(Vector3 place, Vector3 way, float width, Color color)
    {
        var (point, zoom) = view.Project(place);
        var along = view.Project(place.MoveTowards(place + way, Probe)).Point - point;
        if (along == Vector2.Zero || zoom == 0)
            return;

        list.Transform = Matrix3x2.Identity;
        var side = Vector2.Normalize(new Vector2(along.Y, -along.X)) * (width * zoom / 2);
        var left = new Corner(point + side, new Vector2(0.5f, 0), color);
        var right = new Corner(point - side, new Vector2(0.5f, 1), color);
        if (last is { } before)
            list.Quad(sprite, before.Left, left, right, before.Right);
        last = (left, right);
    }
}
