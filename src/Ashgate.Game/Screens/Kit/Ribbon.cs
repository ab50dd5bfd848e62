using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A title on a red banner, which grows with its text.</summary>
public class Ribbon : Image
{
    public Ribbon(string title) : base(Skin.Trim("ribbon"))
    {
        Height = 70;
        Padding = new Insets(84, 3, 84, 14);
        Label = AddChild(new Label(title, TextStyles.Title) { FontSize = 27 });
    }

    public Label Label { get; }
}
