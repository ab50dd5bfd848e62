using Ashgate.Platform;

namespace Ashgate.Game.Data;

/// <summary>The battle's tuning values, and the two volumes as the player last set them.</summary>
public static partial class GameConfig
{
    public const string SoundVolumeKey = "SOUND_VOLUME";
    public const string MusicVolumeKey = "MUSIC_VOLUME";

    /// <summary>The chance in percent that an enemy drops a gem.</summary>
    public const int percentRubyDropBase = 30;

    /// <summary>How often a lost stage can be continued for a video, and for gems.</summary>
    public const int numPlayAgain_video = 1;
    public const int numPlayAgain_ruby = 3;

    /// <summary>Seconds without an attack after which the combo starts again.</summary>
    public const float timeOutAttack = 2f;

    public const int maxEnemiesPlaying = 7;

    /// <summary>The fraction that enemies' stats gain at difficulty 1, and at difficulty 2.</summary>
    public const float difficultNormal = 0.5f;
    public const float difficultHard = 0.7f;

    private const float FirstVolume = 1;

    private static readonly WorldLocal<int> AddGoldDropBaseInWorld = new();

    /// <summary>Percent added to every coin; set from the hero's passive skill when a stage starts.</summary>
    public static int addGoldDropBase { get => AddGoldDropBaseInWorld.Value; set => AddGoldDropBaseInWorld.Value = value; }

    private static readonly WorldLocal<int> AddExpDropBaseInWorld = new();

    /// <summary>Percent added to every kill's experience; set like <see cref="addGoldDropBase"/>.</summary>
    public static int addExpDropBase { get => AddExpDropBaseInWorld.Value; set => AddExpDropBaseInWorld.Value = value; }

    /// <summary>0 to 1. It lives in the settings store, so it holds from the first screen on.</summary>
    public static float soundVolume
    {
        get => GamePlatform.Current.Settings.GetFloat(SoundVolumeKey, FirstVolume);
        set => GamePlatform.Current.Settings.SetFloat(SoundVolumeKey, value);
    }

    /// <inheritdoc cref="soundVolume"/>
    public static float musicVolume
    {
        get => GamePlatform.Current.Settings.GetFloat(MusicVolumeKey, FirstVolume);
        set => GamePlatform.Current.Settings.SetFloat(MusicVolumeKey, value);
    }
}
