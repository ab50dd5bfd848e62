using Ashgate.Engine.Audio;
using Ashgate.Game.Data;

namespace Ashgate.Game.Battle.Sound;

/// <summary>A small player for controls that are bound to it directly; it reads the stored volume at every sound.</summary>
public sealed partial class SpecialSoundManager : Component
{
    private static readonly WorldLocal<SpecialSoundManager?> InstanceInWorld = new();

    private static SpecialSoundManager? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>The first one in the scene, or null.</summary>
    public static SpecialSoundManager? Instance => instance = instance.Live() ?? World.Find<SpecialSoundManager>();

    /// <summary>The names that it plays, each with <see cref="SoundManager"/>'s clip but without its factor.</summary>
    private static readonly HashSet<string> Names =
        [SoundNames.PayGold, SoundNames.PayRuby, SoundNames.PopUpOpen, SoundNames.ButtonClick, SoundNames.PayPurchaser];

    public required AudioSource audioSource { get; init; }

    public void playAudio(string? name) =>
        audioSource.PlayOneShot(name is not null && Names.Contains(name) ? SoundManager.Clip(name) : null, GameConfig.soundVolume);
}
