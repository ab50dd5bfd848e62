namespace Ashgate.Game.Demos.Displays;

// Each takes a rectangle in unscaled pixels from the named corner, and gives it in the coordinates of the matrix.
public sealed partial class ScreenCtrl
{
    public Vector2 ScaledVector2(Vector2 vector) => vector * ScaleFactor;

    /// <summary>Counted from the matrix's own origin.</summary>
    public Rect ScaledRect(Rect rect) => new(ScaledVector2(rect.Min), ScaledVector2(rect.Size));

    public Rect ScaledRectBottomRight(Rect rect) => FromCorner(rect, right: true, bottom: true);

    /// <summary>The rectangle's middle is counted from the screen's.</summary>
    public Rect ScaledRectCenter(Rect rect) =>
        new(ScreenCenter - matrixCenter + ScaledVector2(rect.Min - Vector2.Round(rect.Size / 2)), ScaledVector2(rect.Size));

    public Rect FullScreenRect() => new(-matrixCenter, Screen.Size);

    private Rect FromCorner(Rect rect, bool right, bool bottom)
    {
        var scaled = ScaledRect(rect);
        var opposite = Screen.Size - scaled.Max;
        return new Rect(new Vector2(right ? opposite.X : scaled.X, bottom ? opposite.Y : scaled.Y) - matrixCenter, scaled.Size);
    }
}
