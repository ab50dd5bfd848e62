/*
 * Lays an icon and a label side by side in a row and exposes both, so that an owner can change
 * them later.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>An icon and a number after it.</summary>
public class Amount : Row
{
    public Amount(Sprite? icon, string text = "", float iconSize = 30)
    {
        Spacing = 6;
        Icon = AddChild(new Icon(icon, iconSize));
        Label = AddChild(new Label(text, TextStyles.Number));
    }

    public Icon Icon { get; }

    public Label Label { get; }
}
