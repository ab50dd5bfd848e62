/*
 * Builds a wide slab with an icon beside a caption and a hint, scaling the icon and the caption
 * from the height it is given.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>A large button that leads to a way of playing.</summary>
public sealed class ModeButton : SlabButton
{
    public ModeButton(string name, string caption, string hint, Hue hue, float height) : base(hue, new Vector2(330, height), 14)
    {
        // At height 84 the caption is 25.2 high, and at 106 it is 31.8; the hint stays at 16.
        var lettering = TextStyles.Button with { Size = height * 0.3f, Outline = 3.5f, Shadow = 2 };
        Name = name;
        Sound = SoundNames.PopUpOpen;
        Hint = new Label(hint, TextStyles.Small) { Color = Theme.Cream, FontSize = 16 };
        Line.Anchor = Anchor.FillWidth;
        // At height 84 the icon is about 90.7, taller than the button. The negative margins, -84
        // above and -66 below, keep it from stretching the line.
        Line.AddChild(new Icon(MenuIcons.Of(name), height * 1.08f) { Margin = new Insets(-6, -height, -6, -height + 18) });
        Line.AddChild(new Column
        {
            Grow = 1,
            Spacing = -2,
            Children = { new Label(caption, lettering), Hint },
        });
    }

    public Label Hint { get; }
}
