/*
 * Render walks the buffer in blocks: pitch, modulation depth, envelope and filter tuning are
 * worked out once for each, then every sample runs through the oscillators, the drive and the
 * filters. Oscillators and filters carry their state from sample to sample, so each sounding needs
 * a new renderer. The random generator belongs to the caller and is drawn on here, so the order in
 * which renderers are made and run affects the noise.
 */
using Ashgate.Engine.Audio.Recipes;

namespace Ashgate.Engine.Audio.Synthesis;

/// <summary>Renders one sounding of a layer to mono samples.</summary>
internal sealed class LayerRenderer
{
    /// <summary>Curves and envelopes are evaluated once in this many samples.</summary>
    private const int Block = 16;

    private const float FlatResonance = 0.707f;

    private readonly Layer layer;
    private readonly float held;
    private readonly Oscillator[] oscillators;
    private readonly float[] tunings;
    private readonly Filter[] bands;
    private Filter lowPass;
    private Filter highPass;

    public LayerRenderer(Layer layer, float held, Random random)
    {
        this.layer = layer;
        this.held = held;
        var spread = Pitch.Ratio(layer.Detune / 100f);
        tunings = layer.Detune > 0f ? [1f, spread, 1f / spread] : [1f];
        // The first copy starts at phase zero, as its index is zero; the detuned ones start at
        // random phases.
        oscillators =
        [
            .. tunings.Select((_, copy) =>
                new Oscillator(layer.Wave, layer.Fm?.Ratio ?? 0f, copy * random.NextSingle() % 1f, random)),
        ];
        bands = new Filter[layer.Bands.Length];
    }

    /// <summary>How many samples a sounding of <paramref name="layer"/> held for <paramref name="held"/> seconds takes.</summary>
    public static int Frames(Layer layer, float held) => Pcm.Frames(layer.Duration(held));

    /// <summary>
    /// Renders at the note's frequency, or the layer's own, raised by <paramref name="semitones"/>, into
    /// <paramref name="samples"/>, which is <see cref="Frames"/> long.
    /// </summary>
    public void Render(Span<float> samples, float noteHz, float semitones)
    {
        var duration = layer.Duration(held);
        var level = 0f;
        for (var first = 0; first < samples.Length; first += Block)
        {
            var end = Math.Min(first + Block, samples.Length);
            // Time is taken at the block's end, where the level's ramp arrives; it is therefore
            // never zero.
            var time = (float)end / Pcm.SampleRate;
            // With a Sweep of 0.5 seconds, progress is 0.5 at 0.25 seconds and stays at 1 from 0.5
            // on, which holds each curve at its last point.
            var progress = MathF.Min(1f, time / (layer.Sweep ?? duration));
            var hz = layer.Ratio * (layer.Hz.Length > 0 ? Glide(layer.Hz, progress) : noteHz);
            var cycles = hz * Pitch.Ratio(semitones + Swing(layer.Vibrato, time)) / Pcm.SampleRate;
            var modulation = layer.Fm is { Depth.Length: > 0 } fm ? Along(fm.Depth, progress, float.Lerp) : 0f;
            // The level moves in a straight line to the new target, as a jump at each block would
            // click. Dividing by the real block length lets a short last block arrive too.
            var slope = (Envelope(time, progress) * (1f + Swing(layer.Tremolo, time)) - level) / (end - first);
            TuneFilters(progress);
            for (var frame = first; frame < end; frame++)
            {
                level += slope;
                samples[frame] = level * Shape(Oscillate(cycles, modulation));
            }
        }
    }

    private static float Swing(Wobble? wobble, float time) =>
        wobble is null ? 0f : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Hz * time);

    // Frequencies move by ratio, which the ear takes as an even slide.
    private static float Glide(float[] curve, float progress) =>
        Along(curve, progress, static (from, to, part) => from * MathF.Pow(to / from, part));

    /// <summary>
    /// Needs at least one point. With three points, progress 0.75 gives place 1.5, halfway between
    /// the second and third; at progress 1 no next point exists, so the last is returned.
    /// </summary>
    private static float Along(float[] curve, float progress, Func<float, float, float, float> blend)
    {
        var place = progress * (curve.Length - 1);
        var index = (int)place;
        return index + 1 < curve.Length ? blend(curve[index], curve[index + 1], place - index) : curve[^1];
    }

    private float Envelope(float time, float progress)
    {
        var rise = MathF.Min(1f, time / layer.Attack);
        // A layer with a Length ignores held. With Attack 0.1, Length 0.5 and Fall 2, the level at
        // 0.3 seconds is (0.2 / 0.4) squared, or 0.25; the clamp holds the fall at 1 during the
        // attack.
        if (layer.Length is float length)
            return rise * rise * MathF.Pow(Math.Clamp((length - time) / (length - layer.Attack), 0f, 1f), layer.Fall);

        // Stays at 1 until held has passed, then reaches 0 Release seconds later.
        var release = Math.Clamp(1f - (time - held) / layer.Release, 0f, 1f);
        return rise * float.Lerp(layer.Sustain, 1f, (1f - progress) * (1f - progress)) * release * release;
    }

    private void TuneFilters(float progress)
    {
        // When there are bands, they take the layer's resonance and the low pass stays flat.
        if (layer.LowPass.Length > 0)
            lowPass.Tune(Glide(layer.LowPass, progress), bands.Length > 0 ? FlatResonance : layer.Resonance);

        if (layer.HighPass.Length > 0)
            highPass.Tune(Glide(layer.HighPass, progress), FlatResonance);

        for (var band = 0; band < bands.Length; band++)
            bands[band].Tune(Glide(layer.Bands[band], progress), layer.Resonance);
    }

    private float Oscillate(float cycles, float modulation)
    {
        var sum = 0f;
        for (var copy = 0; copy < oscillators.Length; copy++)
            sum += oscillators[copy].Next(cycles * tunings[copy], modulation);

        // Copies out of phase add up in power rather than amplitude, so the root keeps three about
        // as loud as one.
        return sum / MathF.Sqrt(oscillators.Length);
    }

    private float Shape(float sample)
    {
        // Drive comes before the filters, so that they also shape the overtones it adds.
        if (layer.Drive > 0f)
            sample = MathF.Tanh(sample * (1f + layer.Drive));

        if (bands.Length > 0)
        {
            // The bands run side by side on the same input, and their sum replaces it.
            var input = sample;
            sample = 0f;
            for (var band = 0; band < bands.Length; band++)
                sample += bands[band].Next(input).Band;
        }

        // An empty curve means the filter was never tuned, and an untuned low pass would give
        // silence, so it is passed by.
        sample = layer.LowPass.Length > 0 ? lowPass.Next(sample).Low : sample;
        return layer.HighPass.Length > 0 ? highPass.Next(sample).High : sample;
    }
}
