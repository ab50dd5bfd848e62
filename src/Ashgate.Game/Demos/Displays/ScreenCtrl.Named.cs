namespace Ashgate.Game.Demos.Displays;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ScreenCtrl
{
    // One entry for each density class.
    public static readonly int[] screenWidth = [480, 960];

    public Rect ScaledRectTopLeft(Rect rect) => FromCorner(rect, right: false, bottom: false);

    public Rect ScaledRectTopRight(Rect rect) => FromCorner(rect, right: true, bottom: false);

    public Rect ScaledRectBottomLeft(Rect rect) => FromCorner(rect, right: false, bottom: true);

    /// <summary>A screen point, such as the pointer's, in the coordinates of the matrix.</summary>
    public Vector2 AlignInput(Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : default;
}
