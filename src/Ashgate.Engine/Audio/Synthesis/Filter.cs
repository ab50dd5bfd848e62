/*
 * Splits a signal into low, band and high parts, sample by sample; Tune must run before the first
 * Next, and may run again mid-sound because it leaves the two states alone.
 */
namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    private const float HighestCutoff = Pcm.SampleRate * 0.45f;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hz, float resonance)
    {
        // The cap keeps the tangent's argument at 0.45 pi or less, short of its pole at half the
        // sample rate.
        slope = MathF.Tan(MathF.PI * MathF.Min(hz, HighestCutoff) / Pcm.SampleRate);
        damping = 1f / resonance;
        scale = 1f / (1f + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (low, band, input - damping * band - low);
    }
}
