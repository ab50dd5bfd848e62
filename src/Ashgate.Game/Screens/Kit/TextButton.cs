using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A button with a caption and perhaps an icon before it. It is named after its caption until it is given a name.</summary>
public class TextButton : SlabButton
{
    public TextButton(string text, Hue hue = Hue.Green, Sprite? icon = null) : base(hue, new Vector2(190, FullHeight), 14)
    {
        Name = text;
        Icon = Line.AddChild(new Icon(icon, 32) { ActiveSelf = icon is not null });
        Label = Line.AddChild(new Label(text, TextStyles.Button));
    }

    public Icon Icon { get; }

    public Label Label { get; }
}
