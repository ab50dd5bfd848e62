using Ashgate.Game.Screens.Settings;

namespace Ashgate.Game.Battle.Sound;

/// <summary>Plays a scene's interface sounds by name, and keeps its music at the player's volume.</summary>
public sealed class SoundManager : Component
{
    private const float FirstVolume = 1;

    private static readonly Dictionary<string, (Func<SoundManager, AudioClip> Clip, float Factor)> Sounds = new()
    {
        [SoundNames.PayGold] = (manager => manager.payGold, 1),
        [SoundNames.PayRuby] = (manager => manager.payRuby, 1),
        [SoundNames.PopUpOpen] = (manager => manager.popUpOpen, 1.3f),
        [SoundNames.PayPurchaser] = (manager => manager.payPurchaser, 1),
        [SoundNames.ButtonClick] = (manager => manager.buttonClick, 0.8f),
        [SoundNames.Back] = (manager => manager.back, 1),
        [SoundNames.Unlock] = (manager => manager.unlock, 2),
        [SoundNames.Countdown] = (manager => manager.CD, 2),
        [SoundNames.GoldEffect] = (manager => manager.gold_effect, 2),
        [SoundNames.GemEffect] = (manager => manager.gem_effect, 2),
        [SoundNames.Upgrade] = (manager => manager.upgradeSnd, 2),
        [SoundNames.Equip] = (_ => AudioClip.Load("equip"), 1),
        [SoundNames.Sell] = (_ => AudioClip.Load("sell"), 1),
        [SoundNames.ChestShake] = (_ => AudioClip.Load("chest-shake"), 1),
        [SoundNames.ChestOpen] = (_ => AudioClip.Load("chest-open"), 1),
        [SoundNames.Craft] = (_ => AudioClip.Load("craft"), 1),
        [SoundNames.Anvil] = (_ => AudioClip.Load("anvil"), 1),
        [SoundNames.UpgradeFail] = (_ => AudioClip.Load("upgrade-fail"), 1),
        [SoundNames.SeatTaken] = (_ => AudioClip.Load("spawn"), 0.5f),
        [SoundNames.MatchFound] = (_ => AudioClip.Load("match-found"), 1),
        [SoundNames.Reward] = (_ => AudioClip.Load("reward"), 1),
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

    public AudioClip payGold { get; } = AudioClip.Load("pay-gold");
    public AudioClip payRuby { get; } = AudioClip.Load("pay-ruby");
    public AudioClip popUpOpen { get; } = AudioClip.Load("popup-open");
    public AudioClip payPurchaser { get; } = AudioClip.Load("pay-purchase");
    public AudioClip buttonClick { get; } = AudioClip.Load("button-click");
    public AudioClip back { get; } = AudioClip.Load("back");
    public AudioClip unlock { get; } = AudioClip.Load("unlock");
    public AudioClip CD { get; } = AudioClip.Load("countdown");
    public AudioClip gold_effect { get; } = AudioClip.Load("gold-effect");
    public AudioClip gem_effect { get; } = AudioClip.Load("gem-effect");
    public AudioClip upgradeSnd { get; } = AudioClip.Load("upgrade");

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

    /// <summary>Plays one of <see cref="SoundNames"/>; any other name plays nothing.</summary>
    public void playAudio(string? name)
    {
        if (name is not null && Sounds.TryGetValue(name, out var sound))
            audioSource.PlayOneShot(sound.Clip(this), volume * sound.Factor);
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
