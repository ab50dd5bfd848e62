using Ashgate.Engine.Audio;

namespace Ashgate.Game.Battle.Sound;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SpecialSoundManager
{
    // Sounds are played by name, through the table.
    public AudioClip payGold { get; } = SoundManager.Clip(SoundNames.PayGold);
    public AudioClip payRuby { get; } = SoundManager.Clip(SoundNames.PayRuby);
    public AudioClip popUpOpen { get; } = SoundManager.Clip(SoundNames.PopUpOpen);
    public AudioClip buttonClick { get; } = SoundManager.Clip(SoundNames.ButtonClick);
    public AudioClip payPurchaser { get; } = SoundManager.Clip(SoundNames.PayPurchaser);
}
