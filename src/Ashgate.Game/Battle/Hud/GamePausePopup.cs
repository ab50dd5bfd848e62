/*
 * Ties the pause popup to the game's time and volume settings. Enabling the component loads both
 * sliders from GameConfig and then calls pauseGame, and btnResume sets the time scale back to 1
 * before it closes the window. Slider changes are written to GameConfig as they happen.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>Stops the campaign's time while its popup is open, and applies the volume sliders.</summary>
public sealed partial class GamePausePopup : Component
{
    public required Popup Window { get; init; }
    public required Slider sliderSound { get; init; }
    public required Slider sliderMusic { get; init; }
    public required GameManager _gamemanager { get; init; }

    public static void pauseGame()
    {
        if (DataManager.Instance.ModeRoomPlay == RoomMode.Campaign)
            Time.Scale = 0;
    }

    public void btnResume()
    {
        Time.Scale = 1;
        Window.Close();
        _gamemanager.playAudioClick();
        _gamemanager.setVolumeCharacter(GameConfig.soundVolume);
    }

    public void onSoundChange()
    {
        GameConfig.soundVolume = sliderSound.Value;
        SoundManager.Instance?.onChangeVolume();
    }

    /// <summary>
    /// Assigns from right to left, so the stored setting and the playing music get the same slider
    /// value.
    /// </summary>
    public void onMusicChange() => _gamemanager.bgAudio.Volume = GameConfig.musicVolume = sliderMusic.Value;

    protected override void OnEnabled()
    {
        (sliderSound.Value, sliderMusic.Value) = (GameConfig.soundVolume, GameConfig.musicVolume);
        pauseGame();
    }
}
