namespace Ashgate.Game.Screens.Settings;

/// <summary>The settings panel.</summary>
public sealed partial class Setting : Component
{
    /// <summary>Raised after both volumes have been stored.</summary>
    public static event Action? onChangeVolume;

    public static void StoreVolumes(float music, float sound)
    {
        GameConfig.musicVolume = music;
        GameConfig.soundVolume = sound;
        onChangeVolume?.Invoke();
    }
}
