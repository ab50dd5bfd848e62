/*
 * Builds the button that shows who is playing, with name, experience and level fed by counters
 * bound once in the constructor. The avatar alone is set from outside, by
 * MainMenuMgr.ShowAttrAnim.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.MainMenu;

/// <summary>The player's avatar, level, name and experience, as one button.</summary>
public sealed class ProfilePlate : KitButton
{
    public ProfilePlate()
    {
        Name = "profile";
        Sound = SoundNames.PopUpOpen;
        Size = new Vector2(360, 92);
        Feedback = 0.5f;
        var experience = new ProgressBar(Hue.Blue, 0, 22) { Anchor = Anchor.FillWidth };
        Counter.On(experience.Bar, Counter.ExpBar);
        Counter.On(experience.Label, "Exp");
        var name = Counter.On(new Label("", TextStyles.Number) { Plain = true, Anchor = Anchor.Left }, "nameinbg");
        // The plate starts 46 in, at the middle of the 92-wide disc, and pads 56 more. The name
        // and bar so begin at 102, which is 10 clear of the disc.
        AddChild(new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.FillWidth,
            Margin = new Insets(46, 0, 0, 0),
            Padding = new Insets(56, 9, 16, 13),
            Children = { new Column { Anchor = Anchor.Fill, Spacing = 3, Children = { name, experience } } },
        });
        AddChild(new Icon(Skin.Round(Hue.Blue), 92) { Anchor = Anchor.Left, Children = { Avatar } });
    }

    public Icon Avatar { get; } = new(null, 76);
}
