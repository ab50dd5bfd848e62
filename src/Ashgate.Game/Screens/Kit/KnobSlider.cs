/*
 * Shows a slider's value by a bar and a knob, which are both set from Fraction at each layout and
 * hold no value of their own.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A bar with a golden knob to drag.</summary>
public class KnobSlider : Slider
{
    private readonly ProgressBar bar;
    private readonly Icon knob;

    public KnobSlider(Hue hue = Hue.Gold)
    {
        Size = new Vector2(300, 40);
        HandleWidth = 36;
        bar = AddChild(new ProgressBar(hue, 0, 20) { Anchor = Anchor.FillWidth, Margin = new Insets(10, 0) });
        knob = AddChild(new Icon(Sprite.Load("ui/bars#knob"), HandleWidth));
    }

    protected override void ArrangeContent(Rect room)
    {
        bar.Fill = Fraction;
        // A Fraction of 0.25 puts the knob's anchor a quarter of the way along. This comes before
        // the base call, so that the children are arranged by the current value.
        knob.Anchor = Anchor.Left with { X = Fraction };
        Highlight = Interactable && (IsHovered || IsPressed) ? HoverLight : 0;
        base.ArrangeContent(room);
    }
}
