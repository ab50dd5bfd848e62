using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Prompts;

/// <summary>A line of text at the window's edge, above everything and too slim to hide a control. It starts hidden.</summary>
public sealed class NoticeStrip : Panel
{
    private readonly Label label;

    public NoticeStrip(string name, Sprite icon, Color color) : base(PanelKind.Pill)
    {
        Name = name;
        Order = Orders.Prompt;
        Padding = new Insets(16, 2);
        SetActive(false);
        label = new Label("", TextStyles.Body) { Plain = true, Color = color, FontSize = 16 };
        AddChild(new Row { Children = { new Icon(icon, 20), label } });
    }

    /// <summary>Null hides the strip.</summary>
    public void Show(string? text)
    {
        label.Text = text ?? "";
        SetActive(text is not null);
    }
}
