namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>
/// A room: damped echoes of unrelated lengths, smeared by all-pass stages. It works through a sound a block at a time, so
/// that the room's answer needs no buffer as long as the sound, and its delay lines serve sound after sound.
/// </summary>
internal sealed class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const float Wet = 0.2f;
    private const float DecayDecibels = -60f;
    private const int Block = 4096;

    /// <summary>Keeps the feedback out of the denormal range, where arithmetic is many times slower.</summary>
    private const float Floor = 1e-12f;

    /// <summary>Frames by which the right side's echoes are longer, which gives the room its width.</summary>
    private const int SideOffset = 37;

    private static readonly int[] Echoes = [1151, 1327, 1493, 1669, 1847, 2039];
    private static readonly int[] Diffusers = [613, 389, 167];

    private readonly float[] wet = new float[Block];

    // For each side, the echoes' lines and then the diffusers', and what each echo's damping holds.
    private readonly float[][] lines =
    [
        .. Enumerable.Range(0, Pcm.Channels).SelectMany(side => Echoes.Concat(Diffusers).Select(frames => new float[frames + side * SideOffset])),
    ];

    private readonly float[] damped = new float[Pcm.Channels * Echoes.Length];

    /// <summary>Adds the room's answer to the mono <paramref name="send"/> into the stereo <paramref name="mix"/>.</summary>
    public void Add(ReadOnlySpan<float> send, float seconds, Span<float> mix)
    {
        foreach (var line in lines)
            Array.Clear(line);
        Array.Clear(damped);

        for (var first = 0; first < send.Length; first += Block)
        {
            var count = Math.Min(Block, send.Length - first);
            for (var side = 0; side < Pcm.Channels; side++)
                AddSide(send.Slice(first, count), first, side, seconds, mix);
        }
    }

    private void AddSide(ReadOnlySpan<float> send, int first, int side, float seconds, Span<float> mix)
    {
        var block = wet.AsSpan(0, send.Length);
        block.Clear();
        var line = side * (Echoes.Length + Diffusers.Length);
        for (var echo = 0; echo < Echoes.Length; echo++, line++)
            Echo(send, block, first, lines[line], ref damped[side * Echoes.Length + echo], seconds);

        for (var diffuser = 0; diffuser < Diffusers.Length; diffuser++, line++)
            Diffuse(block, first, lines[line]);

        for (var frame = 0; frame < block.Length; frame++)
            mix[(first + frame) * Pcm.Channels + side] += Wet * block[frame];
    }

    /// <param name="first">The frame of the sound at which <paramref name="send"/> starts, which places it in the line.</param>
    private static void Echo(ReadOnlySpan<float> send, Span<float> wet, int first, float[] line, ref float kept, float seconds)
    {
        var frames = line.Length;
        var feedback = Pcm.Gain(DecayDecibels * frames / Pcm.SampleRate / seconds);
        var damped = kept;
        for (var frame = 0; frame < send.Length; frame++)
        {
            ref float slot = ref line[(first + frame) % frames];
            wet[frame] += slot;
            damped = slot + (damped - slot) * Damping;
            slot = send[frame] + damped * feedback + Floor;
        }

        kept = damped;
    }

    private static void Diffuse(Span<float> signal, int first, float[] line)
    {
        var frames = line.Length;
        for (var frame = 0; frame < signal.Length; frame++)
        {
            ref float slot = ref line[(first + frame) % frames];
            var fed = signal[frame] + slot * Diffusion;
            signal[frame] = slot - fed * Diffusion;
            slot = fed;
        }
    }
}
