using Ashgate.Engine.Audio;
using Ashgate.Engine.Audio.Recipes;

namespace Ashgate.Engine.Tests.Audio;

/// <summary>Plain sounds, and ways to measure them.</summary>
internal static class Tones
{
    public static AudioClip Clip(float seconds, float hz = 440, Wave wave = Wave.Sine) =>
        new("tone", new Effect { Layers = [new Layer { Wave = wave, Hz = [hz], Length = seconds, Fall = 0.1f }] }.Arrange(_ => []));

    public static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>The largest change from one frame to the next: a click, a wrap or a clipped wave shows here.</summary>
    public static int LargestJump(short[] samples) =>
        samples.Zip(samples.Skip(Pcm.Channels), (from, to) => Math.Abs(to - from)).Max();
}
