namespace Ashgate.Engine.Audio;

/// <summary>Sums the playing sounds. The world steers it from its thread while an output reads it from another.</summary>
public sealed class Mixer
{
    private const int ChannelCount = 48;
    private const int BlockSamples = 256 * Pcm.Channels;

    private readonly Lock gate = new();
    private readonly Channel[] channels = new Channel[ChannelCount];
    private readonly float[] scratch = new float[BlockSamples];
    private readonly Limiter limiter = new();

    /// <summary>Fills <paramref name="output"/> with the next whole frames of the mix. It never clips or synthesises.</summary>
    public void Read(Span<short> output)
    {
        for (var first = 0; first < output.Length; first += BlockSamples)
        {
            Span<float> block = scratch.AsSpan(0, Math.Min(BlockSamples, output.Length - first));
            block.Clear();
            lock (gate)
            {
                foreach (ref Channel channel in channels.AsSpan())
                    channel.AddTo(block);
            }

            limiter.Apply(block, output[first..]);
        }
    }

    /// <summary>
    /// Ids must rise from sound to sound. Steering one that is over, or was dropped, does nothing.
    /// A sound that has played for a while elsewhere goes on <paramref name="from"/> so many seconds into its clip.
    /// </summary>
    internal void Start(int id, AudioClip clip, Playback playback, float from = 0)
    {
        lock (gate)
        {
            if ((playback.Loop || !IsStarting(clip, playback.Volume)) && ChooseChannel() is >= 0 and var slot)
            {
                channels[slot] = new Channel
                {
                    Clip = clip,
                    Id = id,
                    Playback = playback,
                    Gain = playback.Volume,
                    Position = (double)from * Pcm.SampleRate,
                };
            }
        }
    }

    internal void Steer(int id, Playback playback)
    {
        lock (gate)
        {
            if (IndexOf(id) is >= 0 and var slot)
                channels[slot].Playback = playback;
        }
    }

    internal void Stop(int id)
    {
        lock (gate)
        {
            if (IndexOf(id) is >= 0 and var slot)
                channels[slot].Stopping = true;
        }
    }

    private int IndexOf(int id)
    {
        var slot = ChannelCount - 1;
        while (slot >= 0 && channels[slot].Id != id)
            slot--;

        return slot;
    }

    // Ten enemies hit by one blow would play the same samples in phase, at ten times the level.
    private bool IsStarting(AudioClip clip, float volume)
    {
        foreach (ref Channel channel in channels.AsSpan())
        {
            if (channel.Clip == clip && channel is { Position: 0, Stopping: false } && channel.Gain >= volume)
                return true;
        }

        return false;
    }

    // A free channel, or else the oldest sound that is no loop, so that a crowded fight never cuts the music.
    private int ChooseChannel()
    {
        var oldest = -1;
        for (var slot = 0; slot < ChannelCount; slot++)
        {
            if (channels[slot].Clip is null)
                return slot;

            if (!channels[slot].Playback.Loop && (oldest < 0 || channels[slot].Id < channels[oldest].Id))
                oldest = slot;
        }

        return oldest;
    }
}
