/*
 * Carries the volumes between the two sliders and GameConfig. Enabling the panel loads the stored
 * values, and moving a slider changes nothing until save stores both and tells the subscribers.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;

namespace Ashgate.Game.Screens.Settings;

/// <summary>The settings panel.</summary>
public sealed class Setting : Component
{
    private static readonly WorldLocal<Action?> OnChangeVolumeInWorld = new();

    /// <summary>Raised after both volumes have been stored.</summary>
    public static event Action? onChangeVolume
    {
        add => OnChangeVolumeInWorld.Value += value;
        remove => OnChangeVolumeInWorld.Value -= value;
    }

    public required Slider musicSlider { get; init; }
    public required Slider soundSlider { get; init; }

    public static void StoreVolumes(float music, float sound)
    {
        GameConfig.musicVolume = music;
        GameConfig.soundVolume = sound;
        // Raised last, so a subscriber that reads GameConfig finds both new values.
        OnChangeVolumeInWorld.Value?.Invoke();
    }

    /// <summary>
    /// Runs at each enabling, which discards slider moves that were never saved.
    /// </summary>
    public void setUI()
    {
        musicSlider.Value = GameConfig.musicVolume;
        soundSlider.Value = GameConfig.soundVolume;
    }

    public void save() => StoreVolumes(musicSlider.Value, soundSlider.Value);

    protected override void OnEnabled() => setUI();
}
