/*
 * Builds one form whose wording comes from the constructor, so the same class serves both for
 * entering an account and for creating one. It does no signing in itself: it exposes its fields,
 * buttons and message label, and whoever owns the panel attaches the behaviour and shows the
 * panel.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Login;

/// <summary>The form for entering an account or creating one, with the two social buttons below. It starts hidden.</summary>
public sealed class AccountPanel : Panel
{
    private const float InnerWidth = 400;

    public AccountPanel(string name, string action, string passwordHint, string otherAction)
    {
        Name = name;
        Padding = new Insets(30, 22, 30, 26);
        SetActive(false);
        // Password, Submit and Switch must be assigned before the column below lists them as
        // children. Email, Message and the social buttons already exist by then, because property
        // initialisers run before the constructor's body.
        Password = new TextField(passwordHint, Glyphs.Lock) { Name = "password", IsPassword = true };
        Submit = new TextButton(action) { Name = "submit", Grow = 1, HotKeys = [Key.Enter], Sound = SoundNames.ButtonClick };
        Switch = new TextButton(otherAction, Hue.Blue) { Name = "switch", Grow = 1, Sound = SoundNames.ButtonClick };
        AddChild(new Column
        {
            Width = InnerWidth,
            Spacing = 9,
            Children =
            {
                new Label(action, TextStyles.Title),
                Email,
                Password,
                Message,
                new Row { Anchor = Anchor.FillWidth, Children = { Switch, Submit } },
                new Label("or continue with", TextStyles.Caption) { Margin = new Insets(0, 6, 0, 0) },
                new Row { Anchor = Anchor.FillWidth, Children = { FirstSocial, SecondSocial } },
            },
        });
    }

    public TextField Email { get; } = new("E-mail", Glyphs.Mail) { Name = "email" };

    public TextField Password { get; }

    /// <summary>
    /// The fixed height keeps the row's place while the message is empty, so the buttons don't jump
    /// when an error appears.
    /// </summary>
    public Label Message { get; } =
        new("", TextStyles.Body) { Name = "message", Color = Theme.Bad, FontSize = 18, Height = 24, Plain = true };

    public TextButton Submit { get; }

    /// <summary>Goes to the other form.</summary>
    public TextButton Switch { get; }

    public TextButton FirstSocial { get; } = Social("firstSocial", GamePlatform.Current.FirstSocial.Name);

    public TextButton SecondSocial { get; } = Social("secondSocial", GamePlatform.Current.SecondSocial.Name);

    /// <summary>
    /// Static because property initialisers, which can't use the instance, call it. The name serves
    /// twice, as the widget's name and as the id of the picture in the menu/trim sheet, so renaming
    /// one means renaming the other.
    /// </summary>
    private static TextButton Social(string name, string provider) =>
        new(provider, Hue.Dark, Sprite.Load($"menu/trim#{name}"))
        {
            Name = name,
            Grow = 1,
            Height = 50,
            Sound = SoundNames.ButtonClick,
        };
}
