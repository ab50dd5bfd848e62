using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Effects;

/// <summary>Draws a band point by point. Each cross-section shows the middle column of the sprite.</summary>
internal struct Ribbon(DrawList list, Sprite sprite)
{
    private (Corner Left, Corner Right)? last;

    public static Sprite SoftSprite => Sprite.Load("effects/ribbon");

    /// <summary>Extends the band to a point, where it runs along <paramref name="way"/>.</summary>
    public void To(Vector2 point, Vector2 way, float width, Color color)
    {
        if (way == Vector2.Zero)
            return;

        var side = Vector2.Normalize(new Vector2(-way.Y, way.X)) * (width / 2);
        var left = new Corner(point + side, new Vector2(0.5f, 0), color);
        var right = new Corner(point - side, new Vector2(0.5f, 1), color);
        if (last is { } before)
            list.Quad(sprite, before.Left, left, right, before.Right);
        last = (left, right);
    }
}
