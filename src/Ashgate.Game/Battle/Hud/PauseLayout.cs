/*
 * Builds the pause popup, hidden at first, and leaves its behaviour to a GamePausePopup component.
 * The constructor creates the two sliders together with that component, wires their changes back
 * to it, and then places the same sliders in the popup's body. The buttons call the component to
 * resume and the manager to leave.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The pause popup: the two volumes, and the ways on and out.</summary>
public sealed class PauseLayout : Popup
{
    public PauseLayout(GameManager manager) : base("PAUSE", 580)
    {
        Name = "pause-popup";
        SetActive(false);
        var pause = Add(new GamePausePopup
        {
            Window = this,
            sliderSound = new KnobSlider { Name = "sound" },
            sliderMusic = new KnobSlider { Name = "music" },
            _gamemanager = manager,
        });
        pause.sliderSound.OnChange = _ => pause.onSoundChange();
        pause.sliderMusic.OnChange = _ => pause.onMusicChange();
        // Closing the popup runs the same method as the Resume button, so a change to btnResume
        // affects both.
        OnClose = pause.btnResume;

        Body.Add(Volume("Sound", Glyphs.Sound, pause.sliderSound));
        Body.Add(Volume("Music", Glyphs.Music, pause.sliderMusic));
        Buttons.Add(new TextButton("Home", Hue.Red, Glyphs.Home) { Name = "home", OnClick = manager.loadSceneHome });
        Buttons.Add(new TextButton("Resume", Hue.Green, Glyphs.Play)
        {
            Name = "resume",
            HotKeys = [Key.Enter],
            OnClick = pause.btnResume,
        });
    }

    /// <summary>
    /// The fixed widths of icon and caption make both sliders start at the same place.
    /// </summary>
    private static Panel Volume(string caption, Sprite glyph, Slider slider) => new(PanelKind.Inset)
    {
        Anchor = Anchor.FillWidth,
        Children =
        {
            new Row { Children = { new Icon(glyph, 40), new Label(caption, TextStyles.Heading) { Width = 90 }, slider } },
        },
    };
}
