namespace Ashgate.Game.Screens.Prompts;

/// <summary>A line of text at the window's edge, above everything and in nobody's way. It starts hidden.</summary>
public sealed class NoticeStrip : Panel
{
    private readonly Label label;

    public NoticeStrip(string name, Sprite icon, Color color) : base(PanelKind.Gilded)
    {
        Name = name;
        Order = Orders.Prompt;
        Margin = 8;
        Padding = new Insets(22, 10);
        SetActive(false);
        label = new Label("", TextStyles.Body) { Plain = true, Color = color, FontSize = 18 };
        AddChild(new Row { Children = { new Icon(icon, 30), label } });
    }

    /// <summary>Null hides the strip.</summary>
    public void Show(string? text)
    {
        label.Text = text ?? "";
        SetActive(text is not null);
    }
}
