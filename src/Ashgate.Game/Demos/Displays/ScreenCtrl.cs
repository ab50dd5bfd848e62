using Ashgate.Engine.UI.Immediate;

namespace Ashgate.Game.Demos.Displays;

/// <summary>Scales immediate-mode displays for one of two screen densities, and centres their coordinates on the screen.</summary>
public sealed partial class ScreenCtrl : GuiComponent
{
    /// <summary>The density that a window of the design size counts as; a larger one is that much denser.</summary>
    private const float DesignDpi = 96;

    // One entry for each density class.
    private static readonly float[] dpi = [0, 210];
    private static readonly string[] resourcePath = ["100percent/", "200percent/"];
    private static readonly float[] scaleFactor = [1, 2];

    private static readonly WorldLocal<ScreenCtrl?> InstanceInWorld = new();

    public static ScreenCtrl? instance
    {
        get
        {
            var found = InstanceInWorld.Value = InstanceInWorld.Value.Live() ?? World.Find<ScreenCtrl>();
            if (found is null)
                Log.Warning("Could not locate an ScreenCtrl object. You have to have exactly one ScreenCtrl in the scene.");
            return found;
        }
    }

    public float Dpi { get; init; } = DesignDpi * Screen.UiScale;

    /// <summary>The density class, 0 or 1.</summary>
    public int currentLevel => Math.Max(Array.FindLastIndex(dpi, least => Dpi > least), 0);

    public float ScaleFactor => scaleFactor[currentLevel];

    public string ResourcePath => resourcePath[currentLevel];

    public bool centerMatrixOnScreen { get; init; } = true;

    public bool showDebugInfo { get; init; }

    /// <summary>Degrees, clockwise.</summary>
    public float matrixAngle { get; set; }

    public Vector2 matrixCenterOffset { get; set; }

    public Vector2 matrixScale { get; set; } = Vector2.One;

    /// <summary>Where the origin of the displays' coordinates lies on the screen.</summary>
    public Vector2 matrixCenter => centerMatrixOnScreen ? ScreenCenter + matrixCenterOffset : Vector2.Zero;

    /// <summary>From the displays' coordinates to the screen.</summary>
    public Matrix3x2 matrix => Matrix3x2.CreateScale(matrixScale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(matrixAngle))
        * Matrix3x2.CreateTranslation(matrixCenter);

    public static Vector2 ScreenCenter => Vector2.Round(Screen.Size / 2);

    protected override void OnCreated() => Log.Info($"ScreenCtrl: {Screen.Size.X}x{Screen.Size.Y} @ {Dpi} dpi");

    protected override void OnGui()
    {
        if (!showDebugInfo)
            return;

        Gui.Matrix = matrix;
        var style = SingleGUIStyle.Load(ResourcePath + SingleGUIStyle.Small);
        Gui.Label(ScaledRectBottomRight(new Rect(5, 5, 200, 40)), $"{Screen.Size.X}x{Screen.Size.Y}px @ {Dpi:0.00} dpi", style.Style);
    }
}
