namespace Ashgate.Engine.Audio;

/// <summary>How a sound is to be played at this moment.</summary>
internal readonly record struct Playback(float Volume, float Pitch, bool Loop);

/// <summary>The world's side of one playing sound.</summary>
internal struct Voice(int id, AudioSource source, AudioClip clip, bool isOneShot, float scale)
{
    private Playback released;
    private float elapsed;

    public readonly int Id => id;
    public readonly AudioClip Clip => clip;
    public readonly bool IsOneShot => isOneShot;

    /// <summary>Seconds into the clip.</summary>
    public readonly float Elapsed => elapsed;

    /// <summary>Null once the sound rings out on its own.</summary>
    public AudioSource? Source { get; private set; } = source;

    /// <summary>Whether the mixers know of it.</summary>
    public bool IsAnnounced { get; set; }

    public readonly Playback Playback => Source is { } owner
        ? new Playback(owner.Mute ? 0f : owner.Volume * scale, owner.Pitch, owner.Loop && !isOneShot)
        : released;

    public void Release()
    {
        released = Playback;
        Source = null;
    }

    /// <summary>Moves on by one step; false when the sound is over.</summary>
    public bool Advance(Playback playback)
    {
        elapsed += Time.RealDelta * playback.Pitch;
        if (playback.Loop)
            elapsed %= clip.Length;
        return elapsed < clip.Length;
    }
}
