using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI.Immediate;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Demos.Displays;

/// <summary>A spinning icon for an immediate-mode display that is waiting.</summary>
public sealed class LoadingIndicator : GuiComponent
{
    private static readonly Rect IconBox = new(0, 0, 32, 32);

    private readonly Sprite icon = Glyphs.Spinner;
    private Vector2 offset;

    public bool on { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float speedFactor { get; init; } = 200;

    /// <param name="pos">Counted from the middle of the screen, in unscaled pixels.</param>
    public void Show(Vector2 pos = default) => (on, offset) = (true, pos);

    public void Hide() => on = false;

    protected override void OnGui()
    {
        if (!on || ScreenCtrl.instance is not { } screen)
            return;

        var box = screen.ScaledRectCenter(IconBox);
        Gui.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(Time.Elapsed * speedFactor), box.Center)
            * Matrix3x2.CreateTranslation(screen.matrixCenter + screen.ScaledVector2(offset));
        Gui.Picture(box, icon);
    }
}
