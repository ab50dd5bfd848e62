using Ashgate.Engine.Audio;
using Ashgate.Game.Data;
using Ashgate.Game.Screens.Settings;
using Ashgate.Platform;

namespace Ashgate.Game.Battle.Sound;

/// <summary>Plays a scene's interface sounds by name, and keeps its music at the player's volume.</summary>
public sealed partial class SoundManager : Component
{
    private const float FirstVolume = 1;

    /// <summary>Each name's clip, and the factor of the sound volume that it plays at.</summary>
    private static readonly Dictionary<string, (string Clip, float Factor)> Sounds = new()
    {
        [SoundNames.PayGold] = ("pay-gold", 1),
        [SoundNames.PayRuby] = ("pay-ruby", 1),
        [SoundNames.PopUpOpen] = ("popup-open", 1.3f),
        [SoundNames.PayPurchaser] = ("pay-purchase", 1),
        [SoundNames.ButtonClick] = ("button-click", 0.8f),
        [SoundNames.Back] = ("back", 1),
        [SoundNames.Unlock] = ("unlock", 2),
        [SoundNames.Countdown] = ("countdown", 2),
        [SoundNames.GoldEffect] = ("gold-effect", 2),
        [SoundNames.GemEffect] = ("gem-effect", 2),
        [SoundNames.Upgrade] = ("upgrade", 2),
        [SoundNames.Equip] = ("equip", 1),
        [SoundNames.Sell] = ("sell", 1),
        [SoundNames.ChestShake] = ("chest-shake", 1),
        [SoundNames.ChestOpen] = ("chest-open", 1),
        [SoundNames.Craft] = ("craft", 1),
        [SoundNames.Anvil] = ("anvil", 1),
        [SoundNames.UpgradeFail] = ("upgrade-fail", 1),
        [SoundNames.SeatTaken] = ("spawn", 0.5f),
        [SoundNames.MatchFound] = ("match-found", 1),
        [SoundNames.Reward] = ("reward", 1),
    };

    private static readonly WorldLocal<SoundManager?> InstanceInWorld = new();

    /// <summary>Null in a scene without one.</summary>
    public static SoundManager? Instance
    {
        get => InstanceInWorld.Value.Live();
        private set => InstanceInWorld.Value = value;
    }

    public AudioSource? bgAudioSource { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>The sound volume as it was last read.</summary>
    public float volume { get; private set; }

    public AudioClip gold_effect { get; } = Clip(SoundNames.GoldEffect);
    public AudioClip gem_effect { get; } = Clip(SoundNames.GemEffect);

    /// <summary>A scene's sound node, which loops the named clip, such as "music/menu", when one is given.</summary>
    public static Node Create(string? music = null)
    {
        var sounds = new AudioSource();
        var loop = music is null ? null : new AudioSource { Clip = AudioClip.Load(music), Loop = true, PlayOnEnable = true };
        var effects = AudioManager.Create();
        var node = new Node(
            nameof(SoundManager),
            sounds,
            new SoundManager { audioSource = sounds, bgAudioSource = loop },
            new SpecialSoundManager { audioSource = sounds },
            effects,
            effects.gold_effect,
            effects.gem_effect);
        if (loop is not null)
            node.Add(loop);
        return node;
    }

    /// <summary>The clip of one of <see cref="SoundNames"/>.</summary>
    public static AudioClip Clip(string name) => AudioClip.Load(Sounds[name].Clip);

    /// <summary>Plays one of <see cref="SoundNames"/>; any other name plays nothing.</summary>
    public void playAudio(string? name)
    {
        if (name is not null && Sounds.TryGetValue(name, out var sound))
            audioSource.PlayOneShot(AudioClip.Load(sound.Clip), volume * sound.Factor);
    }

    public void playAudioWithRefresh(string? name)
    {
        volume = GameConfig.soundVolume;
        playAudio(name);
    }

    public void onChangeVolume()
    {
        volume = GameConfig.soundVolume;
        bgAudioSource?.Volume = GameConfig.musicVolume;
    }

    // The volumes are read here rather than on the first frame, so that a popup which opens with the scene is heard.
    protected override void OnCreated()
    {
        Instance = this;
        var settings = GamePlatform.Current.Settings;
        if (!settings.HasKey(GameConfig.MusicVolumeKey))
            GameConfig.musicVolume = FirstVolume;
        if (!settings.HasKey(GameConfig.SoundVolumeKey))
            GameConfig.soundVolume = FirstVolume;
        onChangeVolume();
    }

    protected override void OnEnabled() => Setting.onChangeVolume += onChangeVolume;

    protected override void OnDisabled() => Setting.onChangeVolume -= onChangeVolume;
}
