namespace Ashgate.Engine.UI;

// Layout runs afresh whenever it is needed, so nothing can go stale; it allocates nothing.
public partial class Widget
{
    private readonly List<Widget> items = [];
    private Vector2 corner;

    /// <summary>The room that the widget asked for when it was last measured, margins included.</summary>
    public Vector2 Wanted { get; private set; }

    /// <summary>The nearest widget above this one, as last laid out.</summary>
    internal Widget? Host { get; private set; }

    /// <summary>The active widgets below this one; plain nodes in between only group them.</summary>
    protected List<Widget> Items => items;

    /// <summary>Works out <see cref="Wanted"/> for at most this width. For a parent's layout.</summary>
    public Vector2 Measure(float room)
    {
        items.Clear();
        Collect(this);
        float width = Width > 0 ? Width : room - Margin.Size.X;
        Vector2 fitted = MeasureContent(MathF.Max(width - Padding.Size.X, 0)) + Padding.Size;
        Wanted = new Vector2(Width > 0 ? Width : fitted.X, Height > 0 ? Height : fitted.Y) + Margin.Size;
        return Wanted;
    }

    /// <summary>Takes a place in this room, given in the parent's coordinates. For a parent's layout.</summary>
    public void Arrange(Rect room, Anchor? anchor = null)
    {
        Rect place = (anchor ?? Anchor).Place(Wanted - Margin.Size, Margin.Shrink(room));
        corner = place.Min;
        Bounds = new Rect(0, 0, place.Width, place.Height);
        ArrangeContent(Padding.Shrink(Bounds));
    }

    /// <summary>Measures every item and returns the size of the content.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        Vector2 size = Vector2.Zero;
        foreach (Widget item in items)
        {
            size = Vector2.Max(size, item.Measure(width));
        }

        return size;
    }

    /// <summary>Arranges every item inside the padding.</summary>
    protected virtual void ArrangeContent(Rect room)
    {
        foreach (Widget item in items)
        {
            item.Arrange(room);
        }
    }

    private void Collect(Node parent)
    {
        foreach (Node child in parent.Children)
        {
            if (!child.ActiveSelf || child is Canvas)
            {
                continue;
            }

            if (child is Widget widget)
            {
                widget.Host = this;
                items.Add(widget);
            }
            else
            {
                Collect(child);
            }
        }
    }
}
