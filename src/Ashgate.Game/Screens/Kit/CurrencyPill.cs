using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A currency in a header: its icon, the amount on a pill, and a button to get more.</summary>
public class CurrencyPill : Widget
{
    public CurrencyPill(Sprite? icon, string text = "", bool canAdd = true)
    {
        Size = new Vector2(176, 44);
        AddChild(new Panel(PanelKind.Pill) { Anchor = Anchor.FillWidth, Height = 34, Margin = new Insets(12, 0, canAdd ? 8 : 0, 0) });
        Icon = AddChild(new Icon(icon, 44) { Anchor = Anchor.Left });
        Label = AddChild(new Label(text, TextStyles.Number) { Margin = new Insets(46, 0, canAdd ? 42 : 12, 0) });
        More = AddChild(new IconButton(Glyphs.Plus, Hue.Green, 38) { Name = "more", Anchor = Anchor.Right, ActiveSelf = canAdd });
    }

    public Icon Icon { get; }

    public Label Label { get; }

    public IconButton More { get; }
}
