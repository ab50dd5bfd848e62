/*
 * Lays out the local hero's corner and hands its changing parts to a UIHeroInfo component, which
 * is added last because it needs the finished bars, labels and combo animator. The portrait's face
 * is exposed separately as Avatar.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The local hero's corner: portrait, level, bars, bonuses and the combo.</summary>
public sealed class HeroPlate : Widget
{
    private const float BarWidth = 250;

    public HeroPlate()
    {
        (Anchor, Margin, Size) = (Anchor.TopLeft, new Insets(18, 14, 0, 0), new Vector2(360, 98));
        var health = new TrailingBar(Hue.Red, BarWidth, 28) { Name = "health" };
        var experience = new ProgressBar(Hue.Blue, BarWidth, 19) { Name = "experience" };
        experience.Label.FontSize = 14;
        health.Label.Text = "100%";
        var portrait = new Portrait(98) { Anchor = Anchor.Left };
        var level = portrait.AddChild(new Badge("", 38) { Name = "level", Anchor = Anchor.BottomRight });
        level.Offset = new Vector2(4, 2);
        var pop = new Animator("battle/combo");
        var combo = new Label("", TextStyles.Banner) { Name = "combo", FontSize = 44, Anchor = Anchor.Left, Components = { pop } };
        Avatar = portrait.Face;

        // With bars 250 wide the plate measures 46 + 250 + 12 = 308, so in the 360 wide corner it
        // begins at 52 and its bars at 98, just where the portrait ends. A change to BarWidth or
        // the portrait's size must keep this sum.
        AddChild(new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.Right,
            Padding = new Insets(46, 8, 12, 9),
            Children = { new Column { Spacing = 3, Children = { health, experience } } },
        });
        // Added after the plate so that it covers the 46 units in which the two overlap.
        AddChild(portrait);
        AddChild(At(108, 86, BonusIconControl.Create()));
        // At overwrites the anchor of what it places, so the combo gets a box of fixed size and
        // keeps its own left anchor inside it.
        AddChild(At(40, 140, new Widget { Size = new Vector2(300, 60), Children = { combo } }));
        Add(new UIHeroInfo
        {
            imgHP = health.Bar,
            txtHP = health.Label,
            imgEXP = experience.Bar,
            txtEXP = experience.Label,
            txtLevel = level.Label,
            txtCombo = combo,
            _comboCount = pop,
        });
    }

    public Image Avatar { get; }

    private static Widget At(float x, float y, Widget widget)
    {
        (widget.Anchor, widget.Offset) = (Anchor.TopLeft, new Vector2(x, y));
        return widget;
    }
}
