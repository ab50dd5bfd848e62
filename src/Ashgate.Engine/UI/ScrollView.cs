namespace Ashgate.Engine.UI;

/// <summary>A window onto larger content, moved by wheel and drag. By default it fills its parent.</summary>
public class ScrollView : Pane
{
    private const float WheelStep = 90;
    private const float Responsiveness = 16;

    /// <summary>How many steps of its last speed a drag carries on for when it is let go.</summary>
    private const float Coast = 8;

    private float contentLength;
    private float scroll;
    private float goal;
    private float draggedThisStep;
    private float speed;

    public ScrollView() => ClipsChildren = CatchesPointer = true;

    public bool Horizontal { get; init; }

    /// <summary>How far the content has moved from its start, in design pixels.</summary>
    public float Scroll
    {
        get => scroll;
        set => scroll = goal = value;
    }

    /// <summary>The largest <see cref="Scroll"/>, as last laid out.</summary>
    public float Range { get; private set; }

    protected internal override ScrollView Scrolls => this;

    public void ScrollToStart() => Scroll = 0;

    internal void Wheel(float notches) => goal = Math.Clamp(goal - notches * WheelStep, 0, Range);

    internal void Drag(Vector2 from, Vector2 to)
    {
        float distance = Along(ToLocal(from) - ToLocal(to));
        draggedThisStep += distance;
        Scroll += distance;
    }

    internal void EndDrag() => goal += speed * Coast;

    /// <summary>The length of all that scrolls, without the padding.</summary>
    protected virtual float MeasureLength(float width) => Along(base.MeasureContent(Horizontal ? float.PositiveInfinity : width));

    /// <summary>Arranges the items in the whole, shifted rectangle of the content.</summary>
    protected virtual void ArrangeScrolled(Rect content)
    {
        foreach (Widget item in Items)
        {
            item.Arrange(content, Horizontal ? item.Anchor : item.Anchor with { Y = 0 });
        }
    }

    protected sealed override Vector2 MeasureContent(float width)
    {
        contentLength = MeasureLength(width);
        float across = 0;
        foreach (Widget item in Items)
        {
            across = MathF.Max(across, Horizontal ? item.Wanted.Y : item.Wanted.X);
        }

        return Horizontal ? new Vector2(0, across) : new Vector2(across, 0);
    }

    protected sealed override void ArrangeContent(Rect room)
    {
        Range = MathF.Max(contentLength - Along(room.Size), 0);
        scroll = Math.Clamp(scroll, 0, Range);
        goal = Math.Clamp(goal, 0, Range);
        ArrangeScrolled(Horizontal
            ? new Rect(room.X - scroll, room.Y, room.Width + Range, room.Height)
            : new Rect(room.X, room.Y - scroll, room.Width, room.Height + Range));
    }

    protected override void Animate(float seconds)
    {
        speed = (speed + draggedThisStep) / 2;
        draggedThisStep = 0;
        scroll = Approach(scroll, goal, Responsiveness * seconds);
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;
}
