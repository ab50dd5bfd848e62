namespace Ashgate.Engine.Audio;

/// <summary>
/// Samples held in half the room of 16-bit ones, for every clip is kept ready to play. Each run of a few frames stores, for
/// each side, 8-bit steps of a scale of its own. The error stays more than 40 dB below the loudest sample of its run, where
/// the sound itself masks it, a quiet sound keeps its every bit, and any sample can be read at once, as a pitched voice needs.
/// </summary>
internal sealed class PackedSamples
{
    /// <summary>Interleaved samples in a whole number of runs, which <see cref="Pack"/> takes at a time.</summary>
    public const int Chunk = 128 * RunSamples;

    private const int RunFrames = 16;

    /// <summary>The interleaved samples of a run are 2 to this power.</summary>
    private const int RunBits = 5;

    private const int RunSamples = 1 << RunBits;

    private const int StepsPerOctave = 4;
    private const int LargestStep = 127;

    /// <summary>Quarter octaves from 1, far enough for a step of 127 to reach beyond full scale.</summary>
    private static readonly float[] Scales =
        [.. Enumerable.Range(0, 9 * StepsPerOctave).Select(k => MathF.Pow(2, (float)k / StepsPerOctave))];

    private readonly sbyte[] steps;

    /// <summary>Which of <see cref="Scales"/> each side of each run uses: runs in order, left then right.</summary>
    private readonly byte[] scales;

    public PackedSamples(ReadOnlySpan<short> samples)
        : this(samples.Length)
    {
        Pack(0, samples);
    }

    /// <summary>Room for <paramref name="length"/> interleaved samples, to be filled by <see cref="Pack"/>.</summary>
    public PackedSamples(int length)
    {
        steps = new sbyte[length];
        scales = new byte[((length + RunSamples - 1) >> RunBits) * Pcm.Channels];
    }

    /// <summary>Packs samples from <paramref name="first"/> on, a multiple of <see cref="Chunk"/>; only the last chunk may be shorter.</summary>
    public void Pack(int first, ReadOnlySpan<short> samples)
    {
        for (var start = 0; start < samples.Length; start += RunSamples)
        {
            for (var side = 0; side < Pcm.Channels; side++)
            {
                var end = Math.Min(samples.Length, start + RunFrames * Pcm.Channels);
                var peak = 0;
                for (var i = start + side; i < end; i += Pcm.Channels)
                    peak = Math.Max(peak, Math.Abs((int)samples[i]));

                var scale = 0;
                while (peak / Scales[scale] > LargestStep + 0.5f)
                    scale++;

                scales[((first + start) >> RunBits) * Pcm.Channels + side] = (byte)scale;
                for (var i = start + side; i < end; i += Pcm.Channels)
                    steps[first + i] = (sbyte)Math.Clamp(MathF.Round(samples[i] / Scales[scale]), -LargestStep, LargestStep);
            }
        }
    }

    /// <summary>Interleaved samples, as in <see cref="Pcm"/>.</summary>
    public int Length => steps.Length;

    /// <summary>A sample at 16-bit scale.</summary>
    public float this[int index] => steps[index] * Scales[scales[(index >> RunBits) * Pcm.Channels + (index & 1)]];

    public short[] ToArray()
    {
        var samples = new short[Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(this[i]), short.MinValue, short.MaxValue);

        return samples;
    }
}
