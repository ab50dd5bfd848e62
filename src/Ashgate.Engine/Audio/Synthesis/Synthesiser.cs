using Ashgate.Engine.Audio.Recipes;

namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>Turns an arrangement into samples; the same arrangement always gives the same samples.</summary>
internal sealed class Synthesiser
{
    private const int NoiseSeed = 1;

    private readonly Random random = new(NoiseSeed);
    private readonly float[] mix;
    private readonly float[] send;

    // Music plays the same few notes again and again, so each is rendered only once.
    private readonly Dictionary<(Layer Layer, int Key, float Held, int Repeat), float[]> rendered = [];

    private Synthesiser(int frames)
    {
        mix = new float[frames * Pcm.Channels];
        send = new float[frames];
    }

    public static short[] Render(Arrangement arrangement)
    {
        var synthesiser = new Synthesiser(Pcm.Frames(MathF.Max(arrangement.RingOut, arrangement.Length)));
        foreach (var note in arrangement.Notes)
        {
            foreach (var layer in note.Instrument)
                synthesiser.Sound(note, layer);
        }

        var mix = synthesiser.mix;
        Reverb.Add(synthesiser.send, arrangement.Room, mix);
        Mastering.Clean(mix);
        var length = Pcm.Frames(arrangement.Length) * Pcm.Channels;
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];

        return Mastering.Finish(mix.AsSpan(0, length), arrangement.Loudness, arrangement.LoopLength is not null);
    }

    private void Sound(Note note, Layer layer)
    {
        var held = layer.Length is null ? note.Held : 0f;
        var angle = (Math.Clamp(note.Pan + layer.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        for (var repeat = 0; repeat < layer.Times; repeat++)
        {
            if (!rendered.TryGetValue((layer, note.Key, held, repeat), out float[]? samples))
            {
                samples = new LayerRenderer(layer, held, random).Render(Pitch.Hz(note.Key), repeat * layer.Climb);
                rendered[(layer, note.Key, held, repeat)] = samples;
            }

            var gain = note.Gain * layer.Gain * MathF.Pow(layer.Fade, repeat);
            var start = Pcm.Frames(note.Start + layer.At + repeat * layer.Every);
            Add(samples, start, gain * MathF.Cos(angle), gain * MathF.Sin(angle), gain * note.Reverb);
        }
    }

    private void Add(float[] samples, int start, float left, float right, float reverb)
    {
        var count = Math.Min(samples.Length, send.Length - start);
        for (var i = 0; i < count; i++)
        {
            mix[(start + i) * Pcm.Channels] += samples[i] * left;
            mix[(start + i) * Pcm.Channels + 1] += samples[i] * right;
            send[start + i] += samples[i] * reverb;
        }
    }
}
