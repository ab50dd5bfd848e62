/*
 * Checks that packing 16-bit samples loses little, and that packing in chunks gives the same
 * result as packing at once. The samples are interleaved, left then right, and are compared with
 * what the packed form returns by index or as an array.
 */
using Ashgate.Engine.Audio;

namespace Ashgate.Engine.Tests.Audio;

public sealed class PackedSamplesTests
{
    /// <summary>A loud low tone on the left and a quiet high one on the right, each packed with its own scale.</summary>
    [Theory]
    [InlineData(32767, 100)]
    [InlineData(9000, 3000)]
    [InlineData(120, 5000)]
    public void Each_side_keeps_its_tone_far_above_the_error(int left, int right)
    {
        var samples = new short[4000 * Pcm.Channels];
        for (var frame = 0; frame < 4000; frame++)
        {
            samples[frame * 2] = (short)(left * Math.Sin(frame * 0.05));
            samples[frame * 2 + 1] = (short)(right * Math.Sin(frame * 0.9));
        }

        var packed = new PackedSamples(samples);
        Assert.Equal(samples.Length, packed.Length);
        for (var side = 0; side < Pcm.Channels; side++)
        {
            double signal = 0, error = 0;
            // Stepping by the channel count keeps to one side, so a loud side cannot hide the
            // error of a quiet one.
            for (var i = side; i < samples.Length; i += Pcm.Channels)
            {
                signal += (double)samples[i] * samples[i];
                error += Math.Pow(samples[i] - packed[i], 2);
            }

            // 40 dB means that the signal holds 10,000 times the energy of the error. A perfect
            // copy is let through first, as its ratio would divide by zero.
            Assert.True(error == 0 || 10 * Math.Log10(signal / error) > 40, $"side {side}: {10 * Math.Log10(signal / error):0.0} dB");
        }
    }

    [Fact]
    public void Packing_chunk_by_chunk_gives_what_packing_at_once_does()
    {
        var random = new Random(3);
        // Two full chunks and a short one, so that the last Pack call gets fewer samples than a
        // chunk.
        var samples = new short[2 * PackedSamples.Chunk + 70];
        // The shift grows by one every 500 samples and returns to 0 after twelve such runs, so
        // loudness varies along the data.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(random.Next(-30000, 30000) >> (i / 500 % 12));

        var chunked = new PackedSamples(samples.Length);
        for (var first = 0; first < samples.Length; first += PackedSamples.Chunk)
            chunked.Pack(first, samples.AsSpan(first, Math.Min(PackedSamples.Chunk, samples.Length - first)));

        Assert.Equal(new PackedSamples(samples).ToArray(), chunked.ToArray());
    }

    [Fact]
    public void Quiet_sound_silence_and_full_scale_come_back_whole_or_within_range()
    {
        // Eight quiet samples and 56 zeros fill the first 64 places, so the full-scale pair starts
        // at index 64.
        short[] samples = [0, 0, 127, -127, 1, -1, 0, 0, .. Enumerable.Repeat((short)0, 56), short.MaxValue, short.MinValue, 5, -5];
        var back = new PackedSamples(samples).ToArray();
        Assert.Equal(samples[..64], back[..64]);
        Assert.InRange(back[64], 32000, short.MaxValue);
        Assert.InRange(back[65], short.MinValue, -32000);
        // The 5 and -5 stand beside full-scale samples and may be off by a few hundred, while the
        // quiet stretch before them must come back exactly.
        Assert.All(back[66..], sample => Assert.InRange(Math.Abs((int)sample), 0, 300));
    }
}
