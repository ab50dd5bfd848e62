namespace Ashgate.Engine.UI;

/// <summary>A window onto content that is larger than it, moved by wheel and drag. It fills its parent unless anchored otherwise.</summary>
public class ScrollView : Layer
{
    private const float WheelStep = 90;
    private const float Responsiveness = 16;

    /// <summary>How many steps of its last speed a drag carries on for when it is let go.</summary>
    private const float Coast = 8;

    private float _contentLength;
    private float _scroll;
    private float _goal;
    private float _draggedThisStep;
    private float _speed;

    public ScrollView() => ClipsChildren = CatchesPointer = true;

    public bool Horizontal { get; init; }

    /// <summary>How far the content has moved from its start, in design pixels.</summary>
    public float Scroll
    {
        get => _scroll;
        set => _scroll = _goal = value;
    }

    /// <summary>The largest <see cref="Scroll"/>, as last laid out.</summary>
    public float Range { get; private set; }

    public void ScrollToStart() => Scroll = 0;

    public void ScrollToEnd() => Scroll = float.MaxValue;

    /// <summary>Brings a widget of the content to the middle, as far as the ends allow.</summary>
    public void ScrollTo(Widget widget) => Scroll = Along(ToLocal(widget.ScreenPosition) - Bounds.Center) + Scroll;

    internal void Wheel(float notches) => _goal = Math.Clamp(_goal - notches * WheelStep, 0, Range);

    internal void Drag(Vector2 from, Vector2 to)
    {
        float distance = Along(ToLocal(from) - ToLocal(to));
        _draggedThisStep += distance;
        Scroll += distance;
    }

    internal void EndDrag() => _goal += _speed * Coast;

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
        _contentLength = MeasureLength(width);
        float across = 0;
        foreach (Widget item in Items)
        {
            across = MathF.Max(across, Horizontal ? item.Wanted.Y : item.Wanted.X);
        }

        return Horizontal ? new Vector2(0, across) : new Vector2(across, 0);
    }

    protected sealed override void ArrangeContent(Rect room)
    {
        Range = MathF.Max(_contentLength - Along(room.Size), 0);
        _scroll = Math.Clamp(_scroll, 0, Range);
        _goal = Math.Clamp(_goal, 0, Range);
        ArrangeScrolled(Horizontal
            ? new Rect(room.X - _scroll, room.Y, room.Width + Range, room.Height)
            : new Rect(room.X, room.Y - _scroll, room.Width, room.Height + Range));
    }

    protected override void Animate(float seconds)
    {
        _speed = (_speed + _draggedThisStep) / 2;
        _draggedThisStep = 0;
        _scroll = Approach(_scroll, _goal, Responsiveness * seconds);
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;
}
