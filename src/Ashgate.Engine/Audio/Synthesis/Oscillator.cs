using Ashgate.Engine.Audio.Recipes;

namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>Makes one raw wave, sample by sample.</summary>
internal sealed class Oscillator(Wave wave, float modulationRatio, float phase, Random random)
{
    private const int StringCapacity = 4096;
    private const float StringDamping = 0.998f;
    private const float ClickDecay = 0.95f;
    private const float Inaudible = 1e-6f;

    private readonly float[] line = wave == Wave.Pluck ? new float[StringCapacity] : [];
    private float phase = phase;
    private float modulatorPhase;
    private float click;
    private int frame;

    /// <summary>The next sample, at <paramref name="cycles"/> a sample and a modulation depth in radians.</summary>
    public float Next(float cycles, float modulation)
    {
        var at = phase;
        phase = Wrap(phase + cycles);
        if (modulation != 0f)
        {
            modulatorPhase = Wrap(modulatorPhase + cycles * modulationRatio);
            at = Wrap(at + modulation / MathF.Tau * MathF.Sin(MathF.Tau * modulatorPhase));
        }

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 1f - 4f * MathF.Abs(at - 0.5f),
            Wave.Saw => Saw(at, cycles),
            Wave.Square => Saw(at, cycles) - Saw(Wrap(at + 0.5f), cycles),
            Wave.Crackle => Crackle(cycles),
            Wave.Pluck => Pluck(cycles),
            _ => Noise(),
        };
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // The jump is rounded over two samples; a bare one would alias into a harsh whine on high notes.
    private static float Saw(float at, float cycles)
    {
        var after = MathF.Max(0f, 1f - at / cycles);
        var before = MathF.Max(0f, 1f - (1f - at) / cycles);
        return 2f * at - 1f + after * after - before * before;
    }

    private float Noise() => random.NextSingle() * 2f - 1f;

    private float Crackle(float chance)
    {
        click = random.NextSingle() < chance ? 1f + 2f * random.NextSingle() : MathF.Max(click * ClickDecay, Inaudible);
        return click * Noise();
    }

    // One period of a noisy triangle circles in a delay line and loses its highs on every round, as a string does.
    private float Pluck(float cycles)
    {
        var delay = Math.Clamp(1f / cycles - 0.5f, 1f, StringCapacity - 3);
        var whole = (int)delay;
        var sample = frame <= whole
            ? 0.3f * Noise() + 0.7f * (1f - 4f * MathF.Abs(frame / delay - 0.5f))
            : StringDamping * 0.5f * (Delayed(whole, delay - whole) + Delayed(whole + 1, delay - whole));
        line[frame++ % StringCapacity] = sample;
        return sample;
    }

    private float Delayed(int frames, float fraction) => float.Lerp(
        line[(frame - frames) & (StringCapacity - 1)], line[(frame - frames - 1) & (StringCapacity - 1)], fraction);
}
