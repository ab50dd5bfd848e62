namespace Ashgate.Engine.UI;

/// <summary>A control that is clicked. Its children are its look; it lightens them under the pointer and sinks when pressed.</summary>
public class Button : Control
{
    private const float HoverScale = 1.035f;
    private const float PressScale = 0.94f;
    private const float Responsiveness = 22;

    private Action? listeners;

    /// <summary>What the layout binds. It runs before the listeners, and <see cref="RemoveAllListeners"/> spares it.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Clicks as the pointer goes down rather than up. A hot key always clicks as it goes down.</summary>
    public bool ClicksOnPress { get; set; }

    /// <summary>How strongly the button grows, sinks and lightens; lower it for a large one, and use 0 for none.</summary>
    public float Feedback { get; set; } = 1;

    public void AddListener(Action listener) => listeners += listener;

    /// <summary>A change to the listeners during a click takes effect from the next click.</summary>
    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    protected virtual void Click()
    {
        Action? added = listeners;
        Listeners.Call(OnClick);
        Listeners.Call(added);
    }

    protected internal override void PointerDown(Vector2 point)
    {
        base.PointerDown(point);
        if (ClicksOnPress && Interactable)
        {
            Click();
        }
    }

    protected internal override void PointerUp(Vector2 point, bool inside)
    {
        bool clicked = inside && IsPressed && Interactable && !ClicksOnPress;
        base.PointerUp(point, inside);
        if (clicked)
        {
            Click();
        }
    }

    protected internal override void HotKeyDown()
    {
        base.HotKeyDown();
        Click();
    }

    protected override void OnShown() => (EffectScale, Highlight) = (1, 0);

    protected override void Animate(float seconds)
    {
        bool lit = IsHovered && Interactable && !IsPressed;
        float scale = IsPressed ? PressScale : lit ? HoverScale : 1;
        EffectScale = Approach(EffectScale, float.Lerp(1, scale, Feedback), Responsiveness * seconds);
        Highlight = Approach(Highlight, lit ? HoverLight * Feedback : 0, Responsiveness * seconds);
    }
}
