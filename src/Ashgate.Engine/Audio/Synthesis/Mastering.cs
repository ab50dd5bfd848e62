namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>Brings a rendered sound to its loudness, so that recipes need not be balanced against each other by hand.</summary>
internal static class Mastering
{
    /// <summary>About the time over which the ear sums up a short sound.</summary>
    private const float MomentSeconds = 0.15f;

    private const float RumbleHz = 25f;
    private const float HeardFromHz = 110f;
    private const float PresenceHz = 1800f;
    private const float PresenceBoost = 0.6f;
    private const float GentleResonance = 0.5f;
    private const float FadeOutSeconds = 0.01f;

    /// <summary>Peaks above the knee are bent so that they stay below the ceiling.</summary>
    private const float Knee = 0.6f;

    private const float Ceiling = 0.95f;

    /// <summary>Removes offsets and rumble, which cost headroom and cannot be heard, and ends the sound on silence.</summary>
    public static void Clean(Span<float> mix)
    {
        var frames = mix.Length / Pcm.Channels;
        var fade = Pcm.Frames(FadeOutSeconds);
        for (var side = 0; side < Pcm.Channels; side++)
        {
            var rumble = default(Filter);
            rumble.Tune(RumbleHz, GentleResonance);
            for (var frame = 0; frame < frames; frame++)
            {
                ref float sample = ref mix[frame * Pcm.Channels + side];
                sample = rumble.Next(sample).High * MathF.Min(1f, (frames - 1 - frame) / fade);
            }
        }
    }

    /// <summary>A loop is measured as a whole, anything else by its loudest moment.</summary>
    public static PackedSamples Finish(ReadOnlySpan<float> mix, float decibels, bool loop)
    {
        var loudness = Loudness(mix, loop ? mix.Length / Pcm.Channels : Pcm.Frames(MomentSeconds));
        var gain = loudness > 0f ? Pcm.Gain(decibels) / loudness : 0f;
        var packed = new PackedSamples(mix.Length);
        Span<short> samples = stackalloc short[PackedSamples.Chunk];
        for (var first = 0; first < mix.Length; first += samples.Length)
        {
            var chunk = samples[..Math.Min(samples.Length, mix.Length - first)];
            for (var i = 0; i < chunk.Length; i++)
                chunk[i] = Level(mix[first + i], gain);

            packed.Pack(first, chunk);
        }

        return packed;
    }

    private static short Level(float sample, float gain)
    {
        var size = MathF.Abs(sample * gain);
        if (size > Knee)
            size = Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));

        return (short)(MathF.CopySign(size, sample) * Pcm.FullScale);
    }

    // The highest mean level of any window, weighted as the ear weighs it: less bass, more presence.
    private static float Loudness(ReadOnlySpan<float> mix, int window)
    {
        var bass = default(Filter);
        var presence = default(Filter);
        bass.Tune(HeardFromHz, GentleResonance);
        presence.Tune(PresenceHz, GentleResonance);
        var frames = mix.Length / Pcm.Channels;

        // A window as long as the sound never lets a frame go, so it needs no memory of them.
        var powers = new float[window < frames ? window : 0];
        double sum = 0;
        double highest = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var heard = bass.Next((mix[frame * Pcm.Channels] + mix[frame * Pcm.Channels + 1]) / 2f).High;
            heard += PresenceBoost * (heard - presence.Next(heard).Low);
            if (powers.Length == 0)
            {
                sum += heard * heard;
            }
            else
            {
                sum += heard * heard - powers[frame % window];
                powers[frame % window] = heard * heard;
            }

            highest = Math.Max(highest, sum);
        }

        return (float)Math.Sqrt(highest / window);
    }
}
