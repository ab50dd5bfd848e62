namespace Ashgate.Engine.Audio.Recipes;

/// <summary>A line for one instrument. It repeats until its section is over.</summary>
internal sealed record Track
{
    public required string Instrument { get; init; }

    /// <summary>Rows of whole bars.</summary>
    public required string[] Notes { get; init; }

    /// <summary>The lowest note at which a chord's root may lie.</summary>
    public string From { get; init; } = "C3";

    public float Gain { get; init; } = 1f;
    public float Pan { get; init; }
    public float Reverb { get; init; } = 0.3f;
}

/// <summary>A stretch of music: its chords, bar by bar, and the tracks that play over them.</summary>
internal sealed record Section(string Name, string Chords, string[] Tracks);

/// <summary>A piece of music as note data.</summary>
internal sealed record Score
{
    private const float StandardLoudness = -23f;
    private const int StepsPerBeat = 4;

    /// <summary>Beats a minute; a step is a quarter of a beat.</summary>
    public required float Tempo { get; init; }

    public int StepsPerBar { get; init; } = 16;
    public bool Loop { get; init; } = true;
    public float Level { get; init; }
    public float Room { get; init; } = 2f;
    public required Dictionary<string, Track> Tracks { get; init; }
    public required Section[] Sections { get; init; }

    private float StepSeconds => 60f / Tempo / StepsPerBeat;

    public Arrangement Arrange(Func<string, Layer[]> instruments)
    {
        var notes = new List<Note>();
        var start = 0;
        foreach (var section in Sections)
        {
            Chord[][] bars = [.. Notation.Bars(section.Chords).Select(bar => bar.Select(Chord.Parse).ToArray())];
            foreach (var name in section.Tracks)
            {
                var track = Tracks.GetValueOrDefault(name)
                    ?? throw new FormatException($"section '{section.Name}' names the unknown track '{name}'");
                notes.AddRange(Perform(track, instruments(track.Instrument), bars, start));
            }

            start += bars.Length * StepsPerBar;
        }

        return notes.Count > 0
            ? new Arrangement(notes, Room, StandardLoudness + Level, Loop ? start * StepSeconds : null)
            : throw new FormatException("a score needs notes");
    }

    private IEnumerable<Note> Perform(Track track, Layer[] instrument, Chord[][] bars, int sectionStart)
    {
        var line = Notation.Read(string.Join('|', track.Notes), StepsPerBar);
        var lowest = Pitch.Parse(track.From);
        var steps = bars.Length * StepsPerBar;
        for (var pass = 0; pass < steps; pass += line.Steps)
        {
            foreach (var mark in line.Marks.TakeWhile(mark => pass + mark.Step < steps))
            {
                var step = pass + mark.Step;
                var bar = bars[step / StepsPerBar];
                var chord = bar[step % StepsPerBar * bar.Length / StepsPerBar];
                foreach (var key in Notation.Keys(mark.Symbol, chord, lowest))
                {
                    yield return new Note(instrument, (sectionStart + step) * StepSeconds, mark.Steps * StepSeconds,
                        key, track.Gain * mark.Gain, track.Pan, track.Reverb);
                }
            }
        }
    }
}
