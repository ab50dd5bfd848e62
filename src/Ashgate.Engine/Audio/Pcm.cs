namespace Ashgate.Engine.Audio;

/// <summary>The one sample format of all sound: 16-bit stereo, left and right interleaved.</summary>
public static class Pcm
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const float FullScale = short.MaxValue;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    internal static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);
}
