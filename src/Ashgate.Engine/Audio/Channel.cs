namespace Ashgate.Engine.Audio;

/// <summary>One sound in the mixer: where it has got to, and how loud it is.</summary>
internal struct Channel
{
    /// <summary>Levels move by this much a frame, because a jump would click.</summary>
    private const float GainStep = 1f / (0.015f * Pcm.SampleRate);

    /// <summary>Null while the channel is free.</summary>
    public AudioClip? Clip;

    public int Id;
    public Playback Playback;
    public bool Stopping;
    public double Position;
    public float Gain;

    /// <summary>Adds the next frames to <paramref name="mix"/>. A clip that is not synthesised yet waits at its start.</summary>
    public void AddTo(Span<float> mix)
    {
        if (Clip?.Samples is not { } samples)
        {
            Clip = Stopping ? null : Clip;
            return;
        }

        var frames = samples.Length / Pcm.Channels;
        var wanted = Stopping ? 0f : Playback.Volume;
        for (var i = 0; i < mix.Length; i += Pcm.Channels)
        {
            if (Gain == 0f && Stopping)
            {
                Clip = null;
                return;
            }

            if (Position >= frames)
            {
                if (!Playback.Loop)
                {
                    Clip = null;
                    return;
                }

                Position %= frames;
            }

            var frame = (int)Position;
            var here = frame * Pcm.Channels;
            var next = frame + 1 < frames ? here + Pcm.Channels : Playback.Loop ? 0 : here;
            var between = (float)(Position - frame);
            Gain += Math.Clamp(wanted - Gain, -GainStep, GainStep);
            mix[i] += Gain * float.Lerp(samples[here], samples[next], between);
            mix[i + 1] += Gain * float.Lerp(samples[here + 1], samples[next + 1], between);
            Position += Playback.Pitch;
        }
    }
}
