using System.Numerics;
using Ashgate.Engine.Audio;

namespace Ashgate.LongTests.Sound;

/// <summary>Mono sound at a fraction of the mix's rate, and how well a piece of it matches a clip.</summary>
internal static class Signal
{
    /// <summary>Frames summed into one sample where a coarse look will do: music is told apart far below the full rate.</summary>
    public const int Decimation = 4;

    public const double CoarseRate = (double)Pcm.SampleRate / Decimation;

    /// <summary>The sum of both sides of interleaved samples, and of every so many frames.</summary>
    public static float[] Mono(ReadOnlySpan<float> interleaved, int decimation, float scale = 1)
    {
        var step = Pcm.Channels * decimation;
        var mono = new float[interleaved.Length / step];
        for (var i = 0; i < mono.Length; i++)
        {
            var sum = 0f;
            foreach (var sample in interleaved.Slice(i * step, step))
                sum += sample;
            mono[i] = sum * scale;
        }

        return mono;
    }

    /// <summary>A clip as the mixer plays it, from -1 to 1 like the file output.</summary>
    public static float[] Mono(AudioClip clip, int decimation)
    {
        var samples = clip.Synthesise();
        var all = new float[samples.Length];
        for (var i = 0; i < all.Length; i++)
            all[i] = samples[i];
        return Mono(all, decimation, 1 / Pcm.FullScale);
    }

    /// <summary>
    /// The best normalised correlation of <paramref name="piece"/> with a stretch of <paramref name="clip"/>, taken as a loop
    /// when <paramref name="loops"/>, and the start of that stretch. 1 is the same sound at any level; unrelated sounds are near 0.
    /// </summary>
    public static (double Match, int At) BestMatch(float[] piece, float[] clip, bool loops) =>
        new Matcher(clip, piece.Length, loops).Find(piece);

    /// <summary>Finds pieces of one length in a clip, which it transforms only once.</summary>
    public sealed class Matcher
    {
        private readonly int pieceLength;
        private readonly int reach;
        private readonly Complex[] transform;
        private readonly double[] energy;
        private readonly double quietest;

        public Matcher(float[] clip, int pieceLength, bool loops)
        {
            this.pieceLength = pieceLength;
            reach = loops ? clip.Length : Math.Max(1, clip.Length - pieceLength + 1);
            var extended = new float[reach + pieceLength];
            for (var i = 0; i < extended.Length; i++)
                extended[i] = loops ? clip[i % clip.Length] : i < clip.Length ? clip[i] : 0;

            transform = Transform(extended, (int)BitOperations.RoundUpToPowerOf2((uint)extended.Length));
            energy = new double[extended.Length + 1];
            for (var i = 0; i < extended.Length; i++)
                energy[i + 1] = energy[i] + (double)extended[i] * extended[i];

            // A nearly silent stretch of the clip would match anything.
            quietest = 1e-3 * energy[^1] / extended.Length * pieceLength;
        }

        public (double Match, int At) Find(float[] piece)
        {
            var pieceNorm = Math.Sqrt(piece.Sum(x => (double)x * x));
            if (piece.Length != pieceLength || pieceNorm == 0)
                return (0, 0);

            var size = transform.Length;
            var product = Transform(piece, size);
            for (var i = 0; i < size; i++)
                product[i] = transform[i] * Complex.Conjugate(product[i]);
            Fft(product, inverse: true);

            (double Match, int At) best = (0, 0);
            for (var k = 0; k < reach; k++)
            {
                var stretch = energy[k + pieceLength] - energy[k];
                if (stretch <= quietest)
                    continue;

                var match = product[k].Real / size / (pieceNorm * Math.Sqrt(stretch));
                if (match > best.Match)
                    best = (match, k);
            }

            return best;
        }
    }

    private static Complex[] Transform(float[] samples, int size)
    {
        var values = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
            values[i] = samples[i];
        Fft(values, inverse: false);
        return values;
    }

    private static void Fft(Complex[] values, bool inverse)
    {
        var n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = (inverse ? 2 : -2) * Math.PI / length;
            var turn = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (var first = 0; first < n; first += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var even = values[first + k];
                    var odd = values[first + k + length / 2] * w;
                    values[first + k] = even + odd;
                    values[first + k + length / 2] = even - odd;
                    w *= turn;
                }
            }
        }
    }
}
