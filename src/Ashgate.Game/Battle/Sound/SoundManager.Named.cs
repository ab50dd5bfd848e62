using Ashgate.Engine.Audio;

namespace Ashgate.Game.Battle.Sound;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SoundManager
{
    // Sounds are played by name, through the table.
    public AudioClip payGold { get; } = Clip(SoundNames.PayGold);
    public AudioClip payRuby { get; } = Clip(SoundNames.PayRuby);
    public AudioClip popUpOpen { get; } = Clip(SoundNames.PopUpOpen);
    public AudioClip payPurchaser { get; } = Clip(SoundNames.PayPurchaser);
    public AudioClip buttonClick { get; } = Clip(SoundNames.ButtonClick);
    public AudioClip back { get; } = Clip(SoundNames.Back);
    public AudioClip unlock { get; } = Clip(SoundNames.Unlock);
    public AudioClip CD { get; } = Clip(SoundNames.Countdown);
    public AudioClip upgradeSnd { get; } = Clip(SoundNames.Upgrade);
}
