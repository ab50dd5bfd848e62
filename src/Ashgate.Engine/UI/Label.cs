using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

/// <summary>Shows text. Text that is too large for its place shrinks, so it is never cut off.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Shows colour tags as the letters that they are. Set it for whatever a player wrote.</summary>
    public bool Plain { get; set; }

    /// <summary>Breaks lines at the label's width, or at the width that its parent offers.</summary>
    public bool Wrap { get; set; }

    /// <summary>A flat colour for the letters. To animate colour use the tint, which costs nothing.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color && Style.BottomColor is null ? Style : Style with { Color = value, BottomColor = null };
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    /// <summary>Gets the index of the letters' first vertex once they are drawn, for <see cref="DrawList.Shade"/>.</summary>
    public Action<DrawList, int>? Shade { get; set; }

    /// <summary>The text as the player reads it, as last laid out.</summary>
    internal string PlainText => layout.PlainText;

    protected override Vector2 MeasureContent(float width)
    {
        base.MeasureContent(width);
        layout.Set(Text, Style, Wrap ? width : float.PositiveInfinity, !Plain);
        return layout.Size with { X = MathF.Min(layout.Size.X, width) };
    }

    protected override void Draw(DrawList list)
    {
        Rect room = Padding.Shrink(Bounds);
        Vector2 size = layout.Size;
        if (size.X <= 0 || room.Width <= 0)
        {
            return;
        }

        float scale = MathF.Min(1, MathF.Min(room.Width / size.X, layout.LineCount > 1 ? room.Height / size.Y : 1));
        list.Transform = Matrix3x2.CreateScale(scale, room.Center) * list.Transform;
        Rect box = Rect.Around(room.Center, new Vector2(room.Width / scale, size.Y));
        layout.DrawOutline(list, box);
        int first = list.VertexCount;
        layout.DrawFill(list, box);
        Shade?.Invoke(list, first);
    }
}
