/*
 * Builds a menu door from its name and caption, in a round or a square form that differ in size,
 * plate, icon and lettering.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>One of the main menu's doors: a picture on a plate, with its caption across the foot.</summary>
public sealed class MenuButton : KitButton
{
    public MenuButton(string name, string caption, bool round = false)
    {
        Name = name;
        Sound = SoundNames.PopUpOpen;
        Size = round ? new Vector2(84, 92) : new Vector2(102, 108);
        // The Width on the right is the button's own, not the image's, so Size has to be set
        // first.
        AddChild(new Image(round ? "menu/trim#medallion" : "menu/trim#plate") { Anchor = Anchor.Top, Width = Width });
        // The name also picks the picture: "bag" loads menu/icons#bag, so renaming a button
        // changes its icon.
        AddChild(new Icon(MenuIcons.Of(name), round ? 68 : 84) { Anchor = Anchor.Top, Offset = new Vector2(0, round ? 4 : -2) });
        AddChild(new Label(caption, TextStyles.Number)
        {
            FontSize = round ? 16 : 17,
            Anchor = Anchor.Bottom,
            Margin = new Insets(-8, 0, -8, round ? 0 : 10),
        });
    }
}
