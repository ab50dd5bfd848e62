namespace Ashgate.Engine.Audio.Recipes;

/// <summary>The raw signal of a layer.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks; the frequency is their number per second.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,
}

/// <summary>A slow sine that bends pitch (depth in semitones) or level (depth 0 to 1).</summary>
internal sealed record Wobble(float Hz, float Depth);

/// <summary>Frequency modulation by a sine at a multiple of the layer's frequency; the depth is a curve.</summary>
internal sealed record Modulation(float Ratio, float[] Depth);

/// <summary>
/// One oscillator with its envelope and filters. Every array is a curve: points spread evenly over the sweep.
/// </summary>
internal sealed record Layer
{
    public required Wave Wave { get; init; }

    /// <summary>A fixed pitch; without it the layer follows the note played.</summary>
    public float[] Hz { get; init; } = [];

    public float Ratio { get; init; } = 1f;
    public float Gain { get; init; } = 1f;
    public float Pan { get; init; }

    /// <summary>Seconds before the layer starts.</summary>
    public float At { get; init; }

    /// <summary>Seconds until a struck layer has died away; without it the layer is held as long as its note.</summary>
    public float? Length { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How steeply a struck layer dies: 1 is a straight line, more is sharper, less holds on.</summary>
    public float Fall { get; init; } = 2f;

    /// <summary>The level that a held layer settles to over the sweep.</summary>
    public float Sustain { get; init; } = 1f;

    public float Release { get; init; } = 0.08f;

    /// <summary>Seconds that the curves take; the whole layer when absent.</summary>
    public float? Sweep { get; init; }

    /// <summary>Cents between three stacked copies; 0 is a single oscillator.</summary>
    public float Detune { get; init; }

    public Modulation? Fm { get; init; }
    public Wobble? Vibrato { get; init; }
    public Wobble? Tremolo { get; init; }

    /// <summary>Saturation before the filters; 0 is clean.</summary>
    public float Drive { get; init; }

    public float[] LowPass { get; init; } = [];
    public float[] HighPass { get; init; } = [];

    /// <summary>Band-pass curves in parallel: one makes a whoosh, two or three make a vowel.</summary>
    public float[][] Bands { get; init; } = [];

    public float Resonance { get; init; } = 0.8f;

    public int Times { get; init; } = 1;

    /// <summary>Seconds between repeats.</summary>
    public float Every { get; init; }

    /// <summary>Each repeat's level against the one before.</summary>
    public float Fade { get; init; } = 1f;

    /// <summary>Semitones by which each repeat lies above the one before.</summary>
    public float Climb { get; init; }

    public float Duration(float held) => Length ?? held + Release;

    public float End(float held) => At + (Times - 1) * Every + Duration(held);

    /// <summary>Throws for values that would render as silence or as numbers that are none.</summary>
    public Layer Validated()
    {
        if (Length <= Attack || Attack <= 0f || Release <= 0f || Sweep <= 0f || Resonance <= 0f
            || Times < 1 || At < 0f || Every < 0f)
            throw new FormatException("a layer's times must be positive, and its length longer than its attack");

        if (Hz.Concat(LowPass).Concat(HighPass).Concat(Bands.SelectMany(band => band.DefaultIfEmpty())).Any(hz => hz <= 0f))
            throw new FormatException("a layer's frequencies must be positive");

        return this;
    }
}
