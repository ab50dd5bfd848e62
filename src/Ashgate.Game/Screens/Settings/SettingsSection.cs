/*
 * Builds the settings, quit and rating dialogs in code and wires them to the menu. Install makes
 * the rating dialog first, because the other two have buttons that lead to it. Each builder
 * creates a component with its widgets and puts both into a popup that starts inactive. Buttons
 * that should also dismiss their popup pass through Closing, which adds the close to whatever they
 * already do.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Settings;

/// <summary>The main menu's three small dialogs: settings, quit and rate.</summary>
public sealed class SettingsSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        // Only the RateUs component goes on the canvas here; its popup is added separately below.
        var rate = menu.Canvas.Add(RateDialog());
        var quit = menu.Add(QuitDialog(rate));
        menu.Add(rate.Popup);
        // The settings dialog needs no other reference than its Open method, which becomes the
        // menu button's click.
        menu.Settings.OnClick = menu.Add(SettingsDialog(rate)).Open;
        menu.Controller.quitGame = quit;
        // Escape on the menu canvas asks before quitting, through the same dialog that the
        // controller holds.
        menu.Canvas.OnEscape = quit.Open;
    }

    private static Popup SettingsDialog(RateUs rate)
    {
        // These slider instances are also placed in the body below, so what the player drags is
        // what Setting reads on save.
        var setting = new Setting
        {
            musicSlider = new KnobSlider { Name = "music", Grow = 1 },
            soundSlider = new KnobSlider { Name = "sound", Grow = 1 },
        };
        var popup = new Popup("Settings", 640)
        {
            Name = "settingsPanel",
            ActiveSelf = false,
            Components = { setting },
            Body = { Volume("Music", Glyphs.Music, setting.musicSlider), Volume("Sound", Glyphs.Sound, setting.soundSlider) },
        };

        // The panel makes way for the rating popup, which is smaller and would leave this close button showing beside its own.
        var rateUs = new TextButton("Rate us", Hue.Blue, Glyphs.Star) { Name = "rateUs", OnClick = rate.onShowEveryWhere };
        // Handlers run in the order added, so the rating popup opens before this panel closes.
        popup.Buttons.Add(Closing(popup, rateUs));
        var save = new TextButton("Save", Hue.Green, Glyphs.Check) { Name = "save", OnClick = setting.save };
        popup.Buttons.Add(Closing(popup, save));
        return popup;
    }

    /// <summary>
    /// The number at the end of the row follows the slider by itself, through SliderText.
    /// </summary>
    private static Panel Volume(string caption, Sprite icon, Slider slider) => new(PanelKind.Card)
    {
        Anchor = Anchor.FillWidth,
        Padding = new Insets(20, 16),
        Children =
        {
            new Row
            {
                Anchor = Anchor.FillWidth,
                Children =
                {
                    new Icon(icon, 40),
                    new Label(caption, TextStyles.Heading) { Width = 86, Align = TextAlign.Left },
                    slider,
                    new SliderText(slider) { Name = slider.Name + "Value", Width = 56 },
                },
            },
        },
    };

    private static Popup QuitDialog(RateUs rate)
    {
        var popup = new Popup("Quit the game?", 680) { Name = "quitGame", ActiveSelf = false };
        // Sits on the popup itself, so its OnEnabled runs when the popup becomes active and picks
        // the row to show.
        var quit = popup.Add(new QuitApp
        {
            messageTxt = Sentence(""),
            rateObjs = new Row(),
            quitObjs = new Row(),
        });
        // Each row needs its own Quit and Stay, because QuitApp shows just one row at a time.
        foreach (var buttons in new[] { quit.rateObjs, quit.quitObjs })
        {
            popup.Buttons.Add(buttons);
            buttons.AddChild(new TextButton("Quit", Hue.Red, Glyphs.Exit) { Name = "quit", OnClick = quit.quitApp });
            buttons.AddChild(Closing(popup, new TextButton("Stay", Hue.Blue) { Name = "stay" }));
        }

        // Goes straight to the store without the rating popup, and closes this dialog without
        // quitting the game.
        var rateButton = new TextButton("Rate", Hue.Green, Glyphs.Star) { Name = "rate", OnClick = rate.btnRate };
        quit.rateObjs.AddChild(Closing(popup, rateButton));
        popup.Body.Add(new Icon(MenuIcons.Of("heroes"), 88));
        popup.Body.Add(quit.messageTxt);
        return popup;
    }

    private static RateUs RateDialog()
    {
        var popup = new Popup("Rate Ashgate") { Name = "ratePanel", ActiveSelf = false };
        var rate = new RateUs { Popup = popup };
        popup.Body.Add(new Stars(5, 60) { Earned = 5 });
        popup.Body.Add(Sentence("Enjoying the adventure? A rating helps others find it."));
        // Needs no Closing, since btbnLater closes the popup itself.
        popup.Buttons.Add(new TextButton("Later", Hue.Blue) { Name = "later", OnClick = rate.btbnLater });
        popup.Buttons.Add(Closing(popup, new TextButton("Rate") { Name = "rate", OnClick = rate.btnRate }));
        return rate;
    }

    private static Label Sentence(string text) => new(text, TextStyles.Body) { FontSize = 22, Wrap = true };

    /// <summary>
    /// Appends the close to the existing click action, so set OnClick before calling this; a plain
    /// assignment afterwards would drop the close. A button with no action, such as Stay, just
    /// closes.
    /// </summary>
    private static TextButton Closing(Popup popup, TextButton button)
    {
        button.Sound = SoundNames.ButtonClick;
        button.OnClick += popup.Close;
        return button;
    }
}
