using Ashgate.Engine.Animation;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A coloured bar in a dark track, with room for a text on it.</summary>
public class ProgressBar : Widget, IFillable
{
    private const float Rim = 3;

    public ProgressBar(Hue hue = Hue.Green, float width = 240, float height = 26)
    {
        Size = new Vector2(width, height);
        Track = AddChild(new Image("ui/bars#track") { Anchor = Anchor.Fill });
        Bar = AddChild(new Image(Skin.Bar(hue)) { Anchor = Anchor.Fill, Margin = Rim });
        Label = AddChild(new Label("", TextStyles.Small));
    }

    public Image Track { get; }

    public Image Bar { get; }

    public Label Label { get; }

    public float Fill
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }

    /// <summary>Fills the bar to a share and writes it on it as "3/10".</summary>
    public ProgressBar Show(long value, long of)
    {
        Fill = of > 0 ? (float)value / of : 1;
        Label.Text = $"{value}/{of}";
        return this;
    }
}
