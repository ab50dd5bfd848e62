/*
 * Plays an enemy's sounds through its one audio source, with missing clips skipped, since a kind
 * need not name every sound.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;

namespace Ashgate.Game.Enemy;

public partial class Enemies
{
    private readonly AudioClip? audioHurt, audioStrike;

    public virtual void setVolumeSound(float volume) => _audio.Volume = volume;

    public void stopAudio() => _audio.Stop();

    /// <summary>Cuts off the clip that is playing.</summary>
    public void playAudio(AudioClip? clip)
    {
        if (clip is null)
            return;

        _audio.Clip = clip;
        _audio.PlayEffect();
    }

    /// <summary>The weapon's own sound, over the voice.</summary>
    public void PlayStrikeSound() => PlayOverVoice(audioStrike);

    private static AudioClip? ClipNamed(string? name) => name is null ? null : AudioClip.Load(name);

    /// <summary>
    /// Hands the clip over directly and leaves _audio.Clip as it is, unlike playAudio, which
    /// replaces it.
    /// </summary>
    private void PlayOverVoice(AudioClip? clip)
    {
        if (clip is not null)
            _audio.PlayEffect(clip);
    }
}
