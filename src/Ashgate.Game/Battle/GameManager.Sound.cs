/*
 * Plays the battle's sounds through three sources: looping music, one-off effects and the button
 * click. Stage, boss and low-health music share bgAudio, so starting one replaces another.
 * isHeroDyingOut settles which may play: soundBgHeroDyingOutControl sets it, BringInBosses
 * respects it, and PlayStageMusic clears it.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;

namespace Ashgate.Game.Battle;

// The music, and the controller's own sounds.
public sealed partial class GameManager
{
    public const string BossMusic = "music/boss";
    public const string LowHealthMusic = "music/low-health";

    /// <summary>The low-health music is playing, and the boss music does not replace it.</summary>
    public bool isHeroDyingOut;

    public AudioSource bgAudio { get; } = new() { Loop = true };
    public AudioSource _audio { get; } = new();
    public AudioSource _audioClick { get; } = new() { Clip = AudioClip.Load("button-click") };

    /// <summary>Takes the place of the usual boss music.</summary>
    public AudioClip? audioBossComing { get; set; }

    private AudioClip _audioBgTurn1 => AudioClip.Load(Field.Music);
    private AudioClip _audioBossComing => audioBossComing ?? AudioClip.Load(BossMusic);

    public void playAudio(AudioClip audioClip) => _audio.PlayEffect(audioClip);

    public void playAudioClick() => _audioClick.PlayEffect();

    public void setVolumeCharacter(float volume)
    {
        hero.setVolumeSound(volume);
        foreach (var enemy in enemiesPlaying)
            enemy.setVolumeSound(volume);
    }

    public void soundBgHeroDyingOutControl()
    {
        // The flag makes repeated calls harmless: the track starts on the first one and is not
        // restarted by later ones.
        if (!isHeroDyingOut && Mode == RoomMode.Campaign && !IsWon)
            PlayMusic(AudioClip.Load(LowHealthMusic));
        isHeroDyingOut = true;
    }

    private void PlayStageMusic()
    {
        isHeroDyingOut = false;
        PlayMusic(_audioBgTurn1);
    }

    /// <summary>
    /// The volume is read at each start, so a changed setting reaches the music here with the next
    /// track.
    /// </summary>
    private void PlayMusic(AudioClip music)
    {
        (bgAudio.Clip, bgAudio.Volume) = (music, GameConfig.musicVolume);
        bgAudio.Play();
    }
}
