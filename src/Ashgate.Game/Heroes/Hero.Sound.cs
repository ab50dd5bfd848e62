/*
 * Plays a hero's sounds through three sources: _audio for general effects, _audioSourceHitObj for
 * grunts and the death cry, and _audioGame.run for footsteps. Movement starts and stops the
 * footsteps, with isStepping recording that they were started here; ShowHit calls Grunt, and die
 * runs CryOut.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;

namespace Ashgate.Game.Heroes;

// The hero's voice and footsteps. All are silent while the stored sound volume is 0.
public sealed partial class Hero
{
    private const float DeathSoundSeconds = 3;

    private bool isStepping;

    public required AudioSource _audio { get; init; }

    /// <summary>The source of the hit and death sounds.</summary>
    public required AudioSource _audioSourceHitObj { get; init; }

    public required AudioGame _audioGame { get; init; }

    public void setVolumeSound(float _volume) => _audio.Volume = _audioSourceHitObj.Volume = _audioGame.run.Volume = _volume;

    public void playAudio(AudioClip _audioClip) => _audio.PlayEffect(_audioClip);

    public void playAudio(AudioSource _audioSource, AudioClip _audioClip)
    {
        _audioSource.Clip = _audioClip;
        _audioSource.PlayEffect();
    }

    private void StartFootsteps()
    {
        // Move may call this repeatedly while the hero walks; the test keeps the clip from
        // starting over.
        if (!_audioGame.run.IsPlaying)
            _audioGame.run.PlayEffect();
        isStepping = true;
    }

    private void StopFootsteps()
    {
        if (isStepping)
            _audioGame.run.Stop();
        isStepping = false;
    }

    private void Grunt()
    {
        // The death cry shares this source, so a grunt cannot cut it off either.
        if (_audioSourceHitObj.IsPlaying)
            return;

        ReadOnlySpan<AudioClip> grunts = [_audioGame.hit1, _audioGame.hit2, _audioGame.hit3];
        rdOneHit = Rng.Cosmetic.Next(grunts.Length);
        playAudio(_audioSourceHitObj, grunts[rdOneHit]);
    }

    /// <summary>
    /// Must start after DropEverything in die, which stops all routines. A rebirth within the three
    /// seconds ends it before the final Stop.
    /// </summary>
    private IEnumerator<Wait> CryOut()
    {
        playAudio(_audioSourceHitObj, _audioGame.die);
        _audio.Stop();
        StopFootsteps();
        yield return Wait.Seconds(DeathSoundSeconds);
        _audioSourceHitObj.Stop();
    }

    /// <summary>A hero's own sounds; <paramref name="run"/> loops the footsteps.</summary>
    public sealed record AudioGame(
        AudioSource run, AudioClip start, AudioClip jump, AudioClip hit1, AudioClip hit2, AudioClip hit3, AudioClip die);
}
