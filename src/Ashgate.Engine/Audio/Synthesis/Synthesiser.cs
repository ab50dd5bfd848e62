using Ashgate.Engine.Audio.Recipes;

namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>
/// Turns an arrangement into samples; the same arrangement always gives the same samples. One synthesiser makes clip after
/// clip, one at a time, in the same working buffers, which are as large as a minute of music: made afresh for each clip, they
/// were most of what the game allocated, and lay about as garbage long after.
/// </summary>
internal sealed class Synthesiser : IDisposable
{
    private const int NoiseSeed = 1;

    private readonly Reverb reverb = new();
    private readonly NativeFloats rendered = new();
    private readonly NativeFloats mix = new();
    private readonly NativeFloats send = new();
    private readonly NativeFloats once = new();

    // Music plays the same few notes again and again, so each that sounds more than once is rendered only once, into one
    // buffer for them all. One that sounds once is rendered where it is added, and takes no room there: a third of music's.
    private readonly Dictionary<(Layer Layer, int Key, float Held, int Repeat), (int First, int Frames, int Number)> places = [];
    private readonly Dictionary<(Layer Layer, int Key, float Held, int Repeat), int> soundings = [];
    private readonly List<bool> isRendered = [];

    public PackedSamples Render(Arrangement arrangement)
    {
        var frames = Pcm.Frames(MathF.Max(arrangement.RingOut, arrangement.Length));
        var mix = this.mix.Take(frames * Pcm.Channels);
        var send = this.send.Take(frames);
        var random = new Random(NoiseSeed);
        var rendered = this.rendered.Take(Place(arrangement));
        foreach (var note in arrangement.Notes)
        {
            foreach (var layer in note.Instrument)
                Sound(note, layer, random, rendered, mix, send);
        }

        reverb.Add(send, arrangement.Room, mix);
        Mastering.Clean(mix);
        var length = Pcm.Frames(arrangement.Length) * Pcm.Channels;
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];

        return Mastering.Finish(mix[..length], arrangement.Loudness, arrangement.LoopLength is not null);
    }

    /// <summary>Gives the working buffers back to the system; they grow again for the next clip. Still usable after.</summary>
    public void Dispose()
    {
        rendered.Dispose();
        mix.Dispose();
        send.Dispose();
        once.Dispose();
    }

    private static float Held(Note note, Layer layer) => layer.Length is null ? note.Held : 0f;

    /// <summary>
    /// Gives each sounding that recurs its place among the rendered notes, before any is rendered, and any other a number
    /// below zero; returns the frames of them all.
    /// </summary>
    private int Place(Arrangement arrangement)
    {
        places.Clear();
        soundings.Clear();
        isRendered.Clear();
        foreach (var sounding in Soundings(arrangement))
            soundings[sounding] = soundings.GetValueOrDefault(sounding) + 1;

        var end = 0;
        foreach (var sounding in Soundings(arrangement))
        {
            var frames = LayerRenderer.Frames(sounding.Layer, sounding.Held);
            var recurs = soundings[sounding] > 1;
            if (!places.TryAdd(sounding, recurs ? (end, frames, isRendered.Count) : (0, frames, -1)) || !recurs)
                continue;

            end += frames;
            isRendered.Add(false);
        }

        return end;
    }

    private static IEnumerable<(Layer Layer, int Key, float Held, int Repeat)> Soundings(Arrangement arrangement) =>
        from note in arrangement.Notes
        from layer in note.Instrument
        from repeat in Enumerable.Range(0, layer.Times)
        select (layer, note.Key, Held(note, layer), repeat);

    private void Sound(Note note, Layer layer, Random random, Span<float> rendered, Span<float> mix, Span<float> send)
    {
        var held = Held(note, layer);
        var angle = (Math.Clamp(note.Pan + layer.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        for (var repeat = 0; repeat < layer.Times; repeat++)
        {
            var (first, frames, number) = places[(layer, note.Key, held, repeat)];
            var samples = number < 0 ? once.Take(frames) : rendered.Slice(first, frames);

            // In the order of the notes, as the noise of each draws on the one generator.
            if (number < 0 || !isRendered[number])
            {
                new LayerRenderer(layer, held, random).Render(samples, Pitch.Hz(note.Key), repeat * layer.Climb);
                if (number >= 0)
                    isRendered[number] = true;
            }

            var gain = note.Gain * layer.Gain * MathF.Pow(layer.Fade, repeat);
            var start = Pcm.Frames(note.Start + layer.At + repeat * layer.Every);
            Add(samples, start, gain * MathF.Cos(angle), gain * MathF.Sin(angle), gain * note.Reverb, mix, send);
        }
    }

    private static void Add(ReadOnlySpan<float> samples, int start, float left, float right, float reverb, Span<float> mix, Span<float> send)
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
