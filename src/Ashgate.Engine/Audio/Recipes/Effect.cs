namespace Ashgate.Engine.Audio.Recipes;

/// <summary>A few notes on an instrument inside an effect; a step is in seconds.</summary>
internal sealed record Phrase(string Instrument, string Notes, float Step, float At = 0f, float Gain = 1f, float Pan = 0f);

/// <summary>The recipe of a sound effect.</summary>
internal sealed record Effect
{
    private const float StandardLoudness = -17f;

    /// <summary>Decibels above or below the loudness that all effects are brought to.</summary>
    public float Level { get; init; }

    public float Reverb { get; init; }
    public float Room { get; init; } = 0.8f;

    /// <summary>Seconds after which an effect meant for looping starts again.</summary>
    public float? Loop { get; init; }

    public Layer[] Layers { get; init; } = [];
    public Phrase[] Phrases { get; init; } = [];

    public Arrangement Arrange(Func<string, Layer[]> instruments)
    {
        var notes = new List<Note>();
        foreach (var layer in Layers)
            notes.Add(new Note([layer.Validated()], 0f, 0f, Pitch.Reference, 1f, 0f, Reverb));

        foreach (var phrase in Phrases)
        {
            var instrument = instruments(phrase.Instrument);
            notes.AddRange(
                from mark in Notation.Read(phrase.Notes).Marks
                from key in Notation.Keys(mark.Symbol, null, Pitch.Reference)
                let start = phrase.At + mark.Step * phrase.Step
                select new Note(instrument, start, mark.Steps * phrase.Step, key, phrase.Gain * mark.Gain, phrase.Pan, Reverb));
        }

        return notes.Count > 0
            ? new Arrangement(notes, Room, StandardLoudness + Level, Loop)
            : throw new FormatException("an effect needs layers or phrases");
    }
}
