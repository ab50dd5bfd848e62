namespace Ashgate.Game.Battle.Sound;

/// <summary>A small player for controls that are bound to it directly; it reads the stored volume at every sound.</summary>
public sealed class SpecialSoundManager : Component
{
    private static readonly WorldLocal<SpecialSoundManager?> InstanceInWorld = new();

    private static SpecialSoundManager? instance { get => InstanceInWorld.Value; set => InstanceInWorld.Value = value; }

    /// <summary>The first one in the scene, or null.</summary>
    public static SpecialSoundManager? Instance => instance = instance.Live() ?? World.Find<SpecialSoundManager>();

    public required AudioSource audioSource { get; init; }
    public AudioClip payGold { get; } = AudioClip.Load("pay-gold");
    public AudioClip payRuby { get; } = AudioClip.Load("pay-ruby");
    public AudioClip popUpOpen { get; } = AudioClip.Load("popup-open");
    public AudioClip buttonClick { get; } = AudioClip.Load("button-click");
    public AudioClip payPurchaser { get; } = AudioClip.Load("pay-purchase");

    public void playAudio(string? name) => audioSource.PlayOneShot(ClipOf(name), GameConfig.soundVolume);

    private AudioClip? ClipOf(string? name) => name switch
    {
        SoundNames.PayGold => payGold,
        SoundNames.PayRuby => payRuby,
        SoundNames.PopUpOpen => popUpOpen,
        SoundNames.ButtonClick => buttonClick,
        SoundNames.PayPurchaser => payPurchaser,
        _ => null,
    };
}
