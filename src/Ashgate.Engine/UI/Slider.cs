namespace Ashgate.Engine.UI;

/// <summary>A number that the player drags between two limits. Subclasses show <see cref="Fraction"/>.</summary>
public class Slider : Control
{
    private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Runs whenever the value changes, by the player or by code.</summary>
    public Action<float>? OnChange { get; set; }

    /// <summary>Always within the limits, so set those first.</summary>
    public float Value
    {
        get => Limit(current);
        set
        {
            float before = current;
            current = Limit(value);
            if (current != before)
            {
                Listeners.Call(OnChange, current);
            }
        }
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 1;

    /// <summary>The width of the handle, whose centre stops half of it short of either end.</summary>
    protected float HandleWidth { get; init; }

    protected internal override bool KeepsDrag => true;

    protected internal override void PointerDown(Vector2 point)
    {
        base.PointerDown(point);
        PointerDrag(point);
    }

    protected internal override void PointerDrag(Vector2 point)
    {
        if (IsPressed && Bounds.Width > HandleWidth)
        {
            Value = float.Lerp(Min, Max, (ToLocal(point).X - HandleWidth / 2) / (Bounds.Width - HandleWidth));
        }
    }

    private float Limit(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}
