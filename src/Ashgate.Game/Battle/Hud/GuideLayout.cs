/*
 * Builds the tutorial overlay, inactive at first, and wires it to a TutorialGamePlay component.
 * That component receives the speech label, the bubble's animator, the finger and the hud, and in
 * return supplies the actions of the continue and skip buttons.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The first battle's overlay. Raised controls lie between its shade and its guide: they show, but do not act.</summary>
public sealed class GuideLayout : Pane
{
    public GuideLayout(BattleHud hud)
    {
        Name = "guide";
        SetActive(false);
        var speak = new Animator("battle/guide");
        var speech = new Label("", TextStyles.Written) { Name = "speech", Wrap = true, FontSize = 24, Width = 500, Height = 70 };
        // The animator sits on the inner image, so what its clip changes applies to that image and
        // not to the outer widget, which is the one handed to the tutorial.
        var finger = new Widget { Children = { new Image("battle/hud#point") { Components = { new Animator("battle/point") } } } };
        // Must exist before the buttons below, which bind its methods as their click actions.
        var tutorial = Add(new TutorialGamePlay { txtContent = speech, _animator = speak, Finger = finger, Hud = hud });
        var hint = new Label("Click or press Enter to continue", TextStyles.Written) { FontSize = 15, Alpha = 0.7f };
        var lines = new Column { Spacing = 4, Children = { speech, hint } };
        var bubble = new Panel(PanelKind.Paper) { Components = { speak }, Children = { lines } };

        AddChild(new Box(Theme.Dim.WithAlpha(0.6f)) { Order = Orders.TutorialShade });
        AddChild(new Pane
        {
            Order = Orders.TutorialGuide,
            Modal = true,
            Children =
            {
                new KitButton
                {
                    // This button fills the pane, so a click nearly anywhere continues. It comes
                    // first among the children to lie beneath the skip button, which would
                    // otherwise be covered and lose its clicks.
                    Name = "continue",
                    Anchor = Anchor.Fill,
                    Feedback = 0,
                    HotKeys = [Key.Enter, Key.Space],
                    Sound = SoundNames.ButtonClick,
                    OnClick = tutorial.touchToContinue,
                },
                new Row { Offset = new Vector2(40, -110), Children = { new Image("battle/guide"), bubble } },
                finger,
                new TextButton("Skip", Hue.Blue, Glyphs.Skip)
                {
                    Name = "skip",
                    Anchor = Anchor.TopRight,
                    Margin = new Insets(0, 96, Theme.EdgeMargin, 0),
                    Width = 150,
                    HotKeys = [Key.Escape],
                    Sound = SoundNames.ButtonClick,
                    OnClick = tutorial.skip,
                },
            },
        });
    }
}
