/*
 * Keeps a running average of the frame time in OnFrame, which OnGui formats, sets on fpsTx and
 * draws.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Engine.UI.Immediate;

namespace Ashgate.Game.Demos.Displays;

/// <summary>Writes the smoothed frame time and rate into the top left corner, and into a label.</summary>
public sealed class FPSDisplay : GuiComponent
{
    private const float Smoothing = 0.1f;
    private const int HeightPercent = 2;

    private TextStyle style = new() { Color = new Color(0, 0, 0.5f), Outline = 2, OutlineColor = Color.White };
    private float deltaTime;

    public required Label fpsTx { get; init; }

    /// <summary>
    /// Closes a tenth of the gap: 0.020 followed by a 0.030 frame gives 0.021. Starting from 0, the
    /// first times read low.
    /// </summary>
    protected override void OnFrame() => deltaTime += (FrameSeconds - deltaTime) * Smoothing;

    protected override void OnGui()
    {
        // Whole-number division rounds down, so 1080 gives 21.
        var height = (int)Screen.Size.Y * HeightPercent / 100;
        if (style.Size != height)
            style = style with { Size = height };
        fpsTx.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        Gui.Label(new Rect(0, 0, Screen.Size.X, height), fpsTx.Text, style);
    }
}
