using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

public partial class Widget
{
    private const float SettledWithin = 0.002f;
    private const float Overhang = 16;

    private long lastStep = long.MinValue;
    private bool drawGreyed;
    private float drawHighlight;

    /// <summary>The window pixels that the clipping widgets above leave to this one.</summary>
    internal Rect Clip { get; private set; }

    internal int DrawOrder { get; private set; }

    /// <summary>The part of the window in which the widget can be seen; it may be empty.</summary>
    public Rect VisibleArea => Clip.Intersect(ScreenBounds);

    /// <summary>A scale for the widget's own animation, apart from the node's, which belongs to clips and tweens.</summary>
    protected float EffectScale { get; set; } = 1;

    /// <summary>Likewise an alpha.</summary>
    protected float EffectAlpha { get; set; } = 1;

    /// <summary>How far the widget and its children are lightened, from 0 to 1.</summary>
    protected float Highlight { get; set; }

    protected virtual bool LooksGrey => Greyed;

    private Rect ScreenBounds
    {
        get
        {
            Vector2 centre = Vector2.Transform(Bounds.Center, Matrix);
            float width = MathF.Abs(Matrix.M11) * Bounds.Width + MathF.Abs(Matrix.M21) * Bounds.Height;
            float height = MathF.Abs(Matrix.M12) * Bounds.Width + MathF.Abs(Matrix.M22) * Bounds.Height;
            return Rect.Around(centre, new Vector2(width, height));
        }
    }

    /// <summary>Draws into <see cref="Bounds"/>, below the children. The list's transform and tint are already set.</summary>
    protected virtual void Draw(DrawList list)
    {
    }

    /// <summary>Called on the first step in which the widget shows, each time that it appears.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Called every step while the widget shows, with real time, so also at time scale 0.</summary>
    protected virtual void Animate(float seconds)
    {
    }

    /// <summary>Covers a share of the way to a goal, and arrives exactly once it is close.</summary>
    protected static float Approach(float value, float goal, float share) =>
        MathF.Abs(goal - value) < SettledWithin ? goal : float.Lerp(value, goal, MathF.Min(share, 1));

    /// <summary>Hands down transform, colour and clip, and appends this widget and its items in drawing order.</summary>
    internal void Compose(Rect window, List<Widget> shown)
    {
        Vector2 pivot = Pivot * Bounds.Size;
        Matrix3x2 local = Matrix3x2.CreateScale(LocalScale.XY() * EffectScale, pivot);
        if (LocalEuler.Z != 0)
        {
            // Positive angles turn anticlockwise, as they do in the world, where y points up.
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(-LocalEuler.Z), pivot);
        }

        local.Translation += corner + Offset;
        Matrix = local * (Host?.Matrix ?? Matrix3x2.CreateScale(Screen.UiScale));
        DrawColor = (Host?.DrawColor ?? Color.White) * Tint.WithAlpha(Tint.A * Alpha * EffectAlpha);
        DrawOrder = Host is null ? Order ?? 0 : Math.Max(Order ?? Host.DrawOrder, Host.DrawOrder);
        Clip = Host is null ? window : Host.ClipsChildren ? Host.VisibleArea : Host.Clip;
        drawGreyed = LooksGrey || Host is { drawGreyed: true };
        drawHighlight = MathF.Max(Highlight, Host?.drawHighlight ?? 0);

        shown.Add(this);
        foreach (Widget item in items)
        {
            item.Compose(window, shown);
        }
    }

    internal void Render(DrawList list)
    {
        // Text and glows reach a little beyond their bounds.
        if (DrawColor.A <= 0 || !Clip.Overlaps(ScreenBounds.Inflate(Overhang * Screen.UiScale)))
        {
            return;
        }

        DrawState state = list.State;
        list.Transform = Matrix;
        list.Tint = DrawColor;
        list.Greyed = drawGreyed;
        list.Flash = drawHighlight;
        Draw(list);
        list.State = state;
    }

    internal void Step(long step, float seconds)
    {
        bool appeared = lastStep != step - 1;
        lastStep = step;
        if (appeared)
        {
            OnShown();
        }

        Animate(seconds);
    }
}
