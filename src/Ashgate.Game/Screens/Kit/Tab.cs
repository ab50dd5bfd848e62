using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>One tab, golden while it is on. <see cref="Tabs"/> keeps a set of them in step.</summary>
public class Tab : KitButton
{
    public Tab(string text, Sprite? icon = null)
    {
        Name = text;
        Size = new Vector2(icon is null ? 170 : 196, 50);
        Feedback = 0.6f;
        Face = AddChild(new Image { Anchor = Anchor.Fill });
        Label = new Label(text, TextStyles.Number);
        AddChild(new Row
        {
            Spacing = 7,
            Margin = new Insets(12, 0),
            Children = { new Icon(icon, 30) { ActiveSelf = icon is not null }, Label },
        });
        Dot = AddChild(new RedDot { ActiveSelf = false });
        IsOn = false;
    }

    public Image Face { get; }

    public Label Label { get; }

    /// <summary>Hidden until it is switched on.</summary>
    public RedDot Dot { get; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Face.Sprite = Skin.Trim(value ? "tab-on" : "tab");
            Label.Color = value ? Color.White : Theme.Muted;
        }
    }
}
