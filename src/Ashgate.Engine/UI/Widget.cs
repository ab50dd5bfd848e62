using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

/// <summary>
/// A rectangle of the interface, in design pixels with y down; it shows when it is active below a <see cref="Canvas"/>.
/// A plain widget stacks its children on top of one another, each at its own anchor.
/// </summary>
public partial class Widget : Node, ITintable, IRealTimeNode
{
    /// <summary>A side that is 0 fits the content.</summary>
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Anchor Anchor { get; set; } = Anchor.Center;

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    /// <summary>In a row or column: this widget's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>A shift from the laid-out place that moves no sibling. It is the node's local position, which tweens drive.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY();
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The point that scaling and turning leave in place, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Inherited by the children, as are <see cref="Tint"/> and <see cref="Greyed"/>.</summary>
    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    public bool Greyed { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>A promise that the widget paints the whole window, so that the widgets beneath it need not be drawn.</summary>
    public bool Opaque { get; set; }

    /// <summary>
    /// Lifts this widget and its children out of the tree's order: a higher order is drawn later and gets input first,
    /// also across canvases. Null, or an order below the parent's, follows the parent.
    /// </summary>
    public int? Order { get; set; }

    /// <summary>The widget's own rectangle, from (0, 0), as last laid out.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>From <see cref="Bounds"/> to window pixels, as last laid out.</summary>
    public Matrix3x2 Matrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>The tint and alpha that result from this widget and all above it.</summary>
    public Color DrawColor { get; private set; }

    /// <summary>The widget's centre in window pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            Ui.Refresh();
            return Vector2.Transform(Bounds.Center, Matrix);
        }
        set => Offset = OffsetAt(value);
    }

    /// <summary>The <see cref="Offset"/> that would put this widget's centre on a window point: the goal of a fly-in.</summary>
    public Vector2 OffsetAt(Vector2 screenPoint)
    {
        Vector2 distance = screenPoint - ScreenPosition;
        return Matrix3x2.Invert(Host?.Matrix ?? Matrix3x2.CreateScale(Screen.UiScale), out Matrix3x2 inverse)
            ? Offset + Vector2.TransformNormal(distance, inverse)
            : Offset;
    }

    /// <summary>A window point in the coordinates of <see cref="Bounds"/>; NaN while the scale is 0.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Matrix, out Matrix3x2 inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    private protected static UiSystem Ui => World.Current.Get<UiSystem>();
}
