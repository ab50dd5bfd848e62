using Ashgate.Engine.Audio;
using Ashgate.Game.Data;

namespace Ashgate.Game.Battle.Sound;

/// <summary>How units, pickups and effects make their sounds.</summary>
public static class SoundExtensions
{
    /// <summary>Plays the source's clip, or a one-shot of the given one, at the player's sound volume if above 0.</summary>
    public static void PlayEffect(this AudioSource source, AudioClip? oneShot = null)
    {
        source.Volume = GameConfig.soundVolume * Earshot.Of(source);
        if (source.Volume <= 0)
            return;

        if (oneShot is null)
            source.Play();
        else
            source.PlayOneShot(oneShot);
    }

    /// <summary>A sound that has a place on the field but no source of its own.</summary>
    public static void PlayAt(this AudioClip clip, Vector3 place)
    {
        var volume = GameConfig.soundVolume * Earshot.At(place);
        if (volume > 0)
            SoundManager.Instance?.audioSource.PlayOneShot(clip, volume);
    }
}
