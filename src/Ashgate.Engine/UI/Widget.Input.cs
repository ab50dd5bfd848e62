namespace Ashgate.Engine.UI;

public partial class Widget
{
    /// <summary>Whether the pointer stops here rather than going to what lies beneath. Controls and panels catch it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>While this widget shows, nothing drawn before it gets the pointer, a hot key or Esc.</summary>
    public bool Modal { get; set; }

    /// <summary>Runs on Esc when this is the topmost widget that wants it. A button takes Esc as its hot key instead.</summary>
    public Action? OnEscape { get; set; }

    /// <summary>The pointer events carry the window point, and need <see cref="CatchesPointer"/>.</summary>
    public Action<Vector2>? OnPointerDown { get; set; }

    /// <summary>Goes to the widget that was pressed, wherever the pointer is by then.</summary>
    public Action<Vector2>? OnPointerUp { get; set; }

    /// <summary>Goes to the widget that was pressed, each time that the held pointer moves.</summary>
    public Action<Vector2>? OnPointerDrag { get; set; }

    public Action<Vector2>? OnPointerEnter { get; set; }

    public Action<Vector2>? OnPointerExit { get; set; }

    public bool IsHovered { get; internal set; }

    /// <summary>Whether a drag that starts here stays here, rather than moving a scroll view around it.</summary>
    protected internal virtual bool KeepsDrag => OnPointerDrag is not null;

    /// <summary>The view that the wheel moves over this widget; null leaves it to the widgets around.</summary>
    protected internal virtual ScrollView? Scrolls => null;

    protected internal virtual void PointerDown(Vector2 point) => Listeners.Call(OnPointerDown, point);

    protected internal virtual void PointerDrag(Vector2 point) => Listeners.Call(OnPointerDrag, point);

    /// <param name="point">Where the pointer is.</param>
    /// <param name="inside">False when the press ended elsewhere or was taken away.</param>
    protected internal virtual void PointerUp(Vector2 point, bool inside) => Listeners.Call(OnPointerUp, point);

    internal bool Covers(Vector2 point) => Clip.Contains(point) && Bounds.Contains(ToLocal(point));
}
