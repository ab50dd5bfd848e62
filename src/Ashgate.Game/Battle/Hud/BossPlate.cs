using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The boss's name, health and portrait, in the place of the wave plate.</summary>
public sealed class BossPlate : Widget
{
    private readonly TrailingBar health = new(Hue.Purple, 400, 26) { Name = "boss-health" };
    private readonly Label title = new("", TextStyles.Heading) { FontSize = 21 };
    private readonly Portrait portrait = new(92) { Anchor = Anchor.Right };

    public BossPlate()
    {
        (Name, Anchor, Margin, Size) = ("boss", Anchor.Top, new Insets(130, 10, 0, 0), new Vector2(504, 92));
        SetActive(false);
        Add(new Animator("battle/drop-in"));
        AddChild(new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.Left,
            Padding = new Insets(14, 7, 50, 10),
            Children = { new Column { Spacing = 2, Children = { title, health } } },
        });
        AddChild(portrait);
    }

    /// <summary>An active parent for the plate, so that <see cref="BossInfo.instance"/> is set while the plate is hidden.</summary>
    public Pane Holder() => new()
    {
        Components = { new BossInfo { txtName = title, avatar = portrait.Face, HP_fill = health.Bar } },
        Children = { this },
    };
}
