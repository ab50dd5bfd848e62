/*
 * Delays the mix by 64 frames, so that the gain can glide down before a loud frame comes out. The
 * delay and gain carry over between calls, so blocks must arrive in order.
 */
namespace Ashgate.Engine.Audio;

/// <summary>Turns the mix down just ahead of each peak that would clip, and slowly up again after it.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.96f * Pcm.FullScale;
    private const int LookAhead = 64;
    private const float Recovery = 1f / (0.15f * Pcm.SampleRate);

    private readonly (float Left, float Right)[] delayed = new (float, float)[LookAhead];
    private int next;
    private int hold;
    private float gain = 1f;
    private float target = 1f;
    private float descent;

    public void Apply(ReadOnlySpan<float> mix, Span<short> output)
    {
        for (var i = 0; i < mix.Length; i += Pcm.Channels)
        {
            Follow(MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1])));
            output[i] = (short)(delayed[next].Left * gain);
            output[i + 1] = (short)(delayed[next].Right * gain);
            delayed[next] = (mix[i], mix[i + 1]);
            next = (next + 1) % LookAhead;
        }
    }

    private void Follow(float peak)
    {
        if (peak > Ceiling)
        {
            target = MathF.Min(target, Ceiling / peak);
            // A peak at twice the ceiling takes gain from 1 to 0.5 in 64 steps; the steeper
            // descent wins, so an earlier peak is still met.
            descent = MathF.Max(descent, (gain - target) / LookAhead);
            // The peak comes out on the 65th call, counting this one.
            hold = LookAhead + 1;
        }

        if (hold > 0)
        {
            hold--;
            gain = MathF.Max(target, gain - descent);
        }
        else
        {
            gain += (1f - gain) * Recovery;
            // Otherwise the old, lower target would win the next peak's minimum.
            target = gain;
            descent = 0f;
        }
    }
}
