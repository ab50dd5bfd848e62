namespace Ashgate.Engine.Audio;

/// <summary>
/// Plays its clip, and any number of one-shots over it, in real time whatever the time scale.
/// When it is disabled or destroyed a loop stops, while other sounds ring out.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4f;

    /// <summary>What <see cref="Play"/> starts; changing it leaves the playing sound alone.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; it also scales this source's one-shots.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, LowestPitch, HighestPitch);
    } = 1f;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding; the same with and without speakers.</summary>
    public bool IsPlaying => Audio.IsSounding(this);

    private static AudioSystem Audio => World.Get<AudioSystem>();

    /// <summary>Starts the clip from its beginning. A loop starts only while the source is running.</summary>
    public void Play()
    {
        Audio.Stop(this, includeOneShots: false);
        if (Clip is not null && (IsRunning || !Loop))
            Audio.Start(this, Clip, isOneShot: false, 1f);
    }

    /// <summary>Plays a clip once over whatever is playing, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null)
            Audio.Start(this, clip, isOneShot: true, volumeScale);
    }

    public void Stop() => Audio.Stop(this, includeOneShots: true);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        if (Loop)
            Stop();
        else
            Audio.Release(this);
    }
}
