/*
 * Follows a slider by comparing its value at each Animate, and rewrites the text only when the
 * value has changed.
 */
using System.Globalization;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Settings;

/// <summary>A label that shows a slider's value.</summary>
public sealed class SliderText(Slider slider) : Label("", TextStyles.Number)
{
    /// <summary>
    /// NaN equals no number, so the first comparison fails and the text is written even for a
    /// slider at 0.
    /// </summary>
    private float shown = float.NaN;

    public void SetText(float value)
    {
        shown = value;
        Text = value.ToString("f2", CultureInfo.InvariantCulture);
    }

    protected override void Animate(float seconds)
    {
        if (slider.Value != shown)
        {
            SetText(slider.Value);
        }
    }
}
