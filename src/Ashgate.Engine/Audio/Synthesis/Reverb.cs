namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>A room: damped echoes of unrelated lengths, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const float Wet = 0.2f;
    private const float DecayDecibels = -60f;

    /// <summary>Keeps the feedback out of the denormal range, where arithmetic is many times slower.</summary>
    private const float Floor = 1e-12f;

    /// <summary>Frames by which the right side's echoes are longer, which gives the room its width.</summary>
    private const int SideOffset = 37;

    private static readonly int[] Echoes = [1151, 1327, 1493, 1669, 1847, 2039];
    private static readonly int[] Diffusers = [613, 389, 167];

    /// <summary>Adds the room's answer to the mono <paramref name="send"/> into the stereo <paramref name="mix"/>.</summary>
    public static void Add(float[] send, float seconds, float[] mix)
    {
        var wet = new float[send.Length];
        for (var side = 0; side < Pcm.Channels; side++)
        {
            Array.Clear(wet);
            foreach (var frames in Echoes)
                Echo(send, wet, frames + side * SideOffset, seconds);

            foreach (var frames in Diffusers)
                Diffuse(wet, frames + side * SideOffset);

            for (var frame = 0; frame < wet.Length; frame++)
                mix[frame * Pcm.Channels + side] += Wet * wet[frame];
        }
    }

    private static void Echo(float[] send, float[] wet, int frames, float seconds)
    {
        var feedback = Pcm.Gain(DecayDecibels * frames / Pcm.SampleRate / seconds);
        var line = new float[frames];
        var damped = 0f;
        for (var frame = 0; frame < send.Length; frame++)
        {
            ref float slot = ref line[frame % frames];
            wet[frame] += slot;
            damped = slot + (damped - slot) * Damping;
            slot = send[frame] + damped * feedback + Floor;
        }
    }

    private static void Diffuse(float[] signal, int frames)
    {
        var line = new float[frames];
        for (var frame = 0; frame < signal.Length; frame++)
        {
            ref float slot = ref line[frame % frames];
            var fed = signal[frame] + slot * Diffusion;
            signal[frame] = slot - fed * Diffusion;
            slot = fed;
        }
    }
}
