using Ashgate.Engine.Audio;

namespace Ashgate.Game.Battle.Sound;

/// <summary>Holds the sources of the gold and gem effects for whoever plays them.</summary>
public sealed class AudioManager : Component
{
    private static readonly WorldLocal<AudioManager?> InstanceInWorld = new();

    public static AudioManager? Instance
    {
        get => InstanceInWorld.Value.Live();
        private set => InstanceInWorld.Value = value;
    }

    public required AudioSource gold_effect { get; init; }
    public required AudioSource gem_effect { get; init; }

    /// <summary>The holder; its node must carry its two sources as well.</summary>
    public static AudioManager Create() => new()
    {
        gold_effect = new AudioSource { Clip = AudioClip.Load("gold-effect") },
        gem_effect = new AudioSource { Clip = AudioClip.Load("gem-effect") },
    };

    protected override void OnFirstFrame() => Instance = this;
}
