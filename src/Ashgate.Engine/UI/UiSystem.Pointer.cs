/*
 * Turns pointer events into hover, press, drag and release calls on widgets. A left press stores
 * its receiver in pressed, which then gets the moves until the release. If the press travels past
 * the threshold inside a scroll view, the widget is released and the view takes over in dragged,
 * so the two are not set together.
 */
namespace Ashgate.Engine.UI;

internal sealed partial class UiSystem
{
    /// <summary>How far, in design pixels, a press must move before it scrolls rather than clicks.</summary>
    private const float DragThreshold = 10;

    private Widget? hovered;
    private Widget? pressed;
    private ScrollView? dragged;
    private Vector2 pressPoint;
    private Vector2 dragPoint;

    /// <summary>The topmost widget that takes the pointer at a window point, as last laid out.</summary>
    public Widget? ReceiverAt(Vector2 point)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            // A modal widget takes the pointer even outside its own area, which shields what lies
            // beneath.
            if (shown[i].Modal || (shown[i].CatchesPointer && shown[i].Covers(point)))
            {
                return shown[i];
            }
        }

        return null;
    }

    private void HandlePointer(InputEvent input)
    {
        Vector2 point = input.Position;
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                Hover(ReceiverAt(point));
                Drag(point);
                break;
            case InputKind.PointerDown when input.Button == PointerButton.Left:
                Press(point);
                break;
            case InputKind.PointerUp when input.Button == PointerButton.Left:
                Release(point, ReceiverAt(point) == pressed);
                break;
            case InputKind.Wheel:
                ScrollerOf(ReceiverAt(point))?.Wheel(input.Notches);
                break;
        }
    }

    private void Hover(Widget? widget)
    {
        if (widget == hovered)
        {
            return;
        }

        (Widget? left, hovered) = (hovered, widget);
        left?.IsHovered = false;
        widget?.IsHovered = true;
        // The flags and hovered are up to date before listeners run, so one that looks at them
        // sees the finished change.
        Listeners.Call(left.Live()?.OnPointerExit, Input.Pointer);
        Listeners.Call(widget?.OnPointerEnter, Input.Pointer);
    }

    private void Press(Vector2 point)
    {
        Release(point, inside: false);
        Widget? receiver = ReceiverAt(point);
        Hover(receiver);
        (pressed, pressPoint, dragPoint) = (receiver, point, point);
        // A press on anything but an interactable field ends editing, before the pressed widget
        // reacts.
        Focused = receiver is InputField { Interactable: true } field ? field : null;
        receiver?.PointerDown(point);
    }

    private void Drag(Vector2 point)
    {
        // The points are in window pixels, so the threshold is scaled: at a UiScale of 2 it is 20.
        if (pressed is { KeepsDrag: false }
            && Vector2.Distance(point, pressPoint) > DragThreshold * Screen.UiScale
            && ScrollerOf(pressed) is { } scroller)
        {
            Release(point, inside: false);
            dragged = scroller;
        }

        pressed?.PointerDrag(point);
        if (dragged is not null)
        {
            // On takeover dragPoint is still where the press began, so the content catches up: a
            // press at 100 moved to 115 scrolls by all 15.
            dragged.Drag(dragPoint, point);
            dragPoint = point;
        }
    }

    private void Release(Vector2 point, bool inside)
    {
        dragged?.EndDrag();
        (Widget? released, pressed, dragged) = (pressed, null, null);
        // Both holds are cleared first, so a release that happens during PointerUp finds nothing
        // left to let go.
        released.Live()?.PointerUp(point, inside);
    }

    /// <summary>The nearest scroll view around a widget that has somewhere to go and is not itself blocked.</summary>
    private ScrollView? ScrollerOf(Widget? widget) =>
        widget is null ? null : widget.Scrolls is { Range: > 0 } view && IsReachable(view) ? view : ScrollerOf(widget.Host);
}
