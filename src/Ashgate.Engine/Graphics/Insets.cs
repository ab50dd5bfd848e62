namespace Ashgate.Engine.Graphics;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Size => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all);

    /// <summary>What is left of a rectangle inside these distances.</summary>
    public Rect Shrink(Rect outer) => new(outer.X + Left, outer.Y + Top, outer.Width - Horizontal, outer.Height - Vertical);
}
