using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A line of a table, as wide as its parent: a name on the left and its value on the right.</summary>
public class ValueRow : Row
{
    public ValueRow(string caption, string value = "", Sprite? icon = null)
    {
        Anchor = Anchor.FillWidth;
        Spacing = 8;
        AddChild(new Icon(icon, 28) { ActiveSelf = icon is not null });
        Caption = AddChild(new Label(caption, TextStyles.Body) { Color = Theme.Muted, Align = TextAlign.Left, Grow = 1 });
        Value = AddChild(new Label(value, TextStyles.Number));
    }

    public Label Caption { get; }

    public Label Value { get; }
}
