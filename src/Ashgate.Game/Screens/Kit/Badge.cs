using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A number in a golden ring, such as a level or a rank.</summary>
public class Badge : Icon
{
    private const float TextShare = 0.45f;

    public Badge(string text = "", float size = 36) : base(Skin.Trim("badge"), size) =>
        Label = AddChild(new Label(text, TextStyles.Small) { FontSize = size * TextShare, Margin = new Insets(5, 0) });

    public Label Label { get; }
}
