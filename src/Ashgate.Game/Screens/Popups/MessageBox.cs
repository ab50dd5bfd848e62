using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Popups;

/// <summary>A popup with a glowing picture, a sentence and an OK button that closes it. It starts hidden.</summary>
public class MessageBox : Popup
{
    private const float PictureSize = 88;

    /// <param name="closable">Without the red button, Esc presses OK.</param>
    public MessageBox(string title, string text = "", Sprite? picture = null, bool closable = true) : base(title, 580, closable)
    {
        SetActive(false);
        Picture = new Icon(picture, PictureSize);
        Illustration = new Widget
        {
            Size = new Vector2(PictureSize),
            ActiveSelf = picture is not null,
            Children = { new Icon(Skin.Glow, 2.2f * PictureSize) { Color = Theme.Gold.WithAlpha(0.5f), Additive = true }, Picture },
        };
        Message = new Label(text, TextStyles.Body) { Name = "message", FontSize = 22, Wrap = true, Margin = new Insets(0, 8) };
        Ok = new TextButton("OK") { Name = "ok", HotKeys = closable ? [Key.Enter] : [Key.Enter, Key.Escape], OnClick = Close };
        Body.Add(Illustration);
        Body.Add(Message);
        Buttons.Add(Ok);
    }

    /// <summary>The picture with its glow.</summary>
    public Widget Illustration { get; }

    public Icon Picture { get; }

    public Label Message { get; }

    public TextButton Ok { get; }
}
