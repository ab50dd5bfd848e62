namespace Ashgate.Engine.UI;

/// <summary>A widget that the player works with the pointer or with a hot key.</summary>
public abstract class Control : Widget
{
    protected const float HoverLight = 0.1f;

    private bool heldByPointer;
    private int heldKeys;

    protected Control() => CatchesPointer = true;

    /// <summary>A control that is not interactable is drawn grey and still covers what lies beneath it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a control that is not interactable is drawn grey.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>
    /// Keys that press this control for as long as they are held. Only the topmost control with the key gets it,
    /// and none does beneath a modal widget or while the player types.
    /// </summary>
    public Key[] HotKeys { get; set; } = [];

    /// <summary>Runs when the control goes down, by pointer or key.</summary>
    public Action? OnPress { get; set; }

    /// <summary>Runs once for every <see cref="OnPress"/>, also when the control is hidden or covered meanwhile.</summary>
    public Action? OnRelease { get; set; }

    public bool IsPressed => heldByPointer || heldKeys > 0;

    protected override bool LooksGrey => Greyed || (GreysOut && !Interactable);

    protected internal override void PointerDown(Vector2 point)
    {
        if (Interactable)
        {
            base.PointerDown(point);
            Hold(true, heldKeys);
        }
    }

    protected internal override void PointerUp(Vector2 point, bool inside)
    {
        if (heldByPointer)
        {
            base.PointerUp(point, inside);
            Hold(false, heldKeys);
        }
    }

    protected internal virtual void HotKeyDown() => Hold(heldByPointer, heldKeys + 1);

    internal void HotKeyUp() => Hold(heldByPointer, heldKeys - 1);

    private void Hold(bool byPointer, int keys)
    {
        bool wasPressed = IsPressed;
        (heldByPointer, heldKeys) = (byPointer, keys);
        if (wasPressed != IsPressed)
        {
            Listeners.Call(IsPressed ? OnPress : OnRelease);
        }
    }
}
