namespace Ashgate.Engine.UI;

/// <summary>Where a widget sits in the room that its parent gives it: 0 is left or top, 1 is right or bottom.</summary>
public readonly record struct Anchor(float X, float Y, bool StretchX = false, bool StretchY = false)
{
    public static readonly Anchor TopLeft = new(0, 0);
    public static readonly Anchor Top = new(0.5f, 0);
    public static readonly Anchor TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1);
    public static readonly Anchor Bottom = new(0.5f, 1);
    public static readonly Anchor BottomRight = new(1, 1);

    public static readonly Anchor Fill = new(0, 0, true, true);
    public static readonly Anchor FillWidth = Center with { StretchX = true };
    public static readonly Anchor FillHeight = Center with { StretchY = true };
    public static readonly Anchor FillTop = Top with { StretchX = true };
    public static readonly Anchor FillBottom = Bottom with { StretchX = true };
    public static readonly Anchor FillLeft = Left with { StretchY = true };
    public static readonly Anchor FillRight = Right with { StretchY = true };

    /// <summary>The rectangle that something of this size takes in the room.</summary>
    public Rect Place(Vector2 size, Rect room)
    {
        float width = StretchX ? MathF.Max(room.Width, 0) : size.X;
        float height = StretchY ? MathF.Max(room.Height, 0) : size.Y;
        return new Rect(room.X + (room.Width - width) * X, room.Y + (room.Height - height) * Y, width, height);
    }
}
