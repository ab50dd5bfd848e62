namespace Ashgate.Engine.Audio.Recipes;

/// <summary>Note names and their MIDI keys.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>A4.</summary>
    public const int Reference = 69;

    private const float ReferenceHz = 440f;
    private const string Letters = "C D EF G A B";

    public static float Hz(int key) => ReferenceHz * Ratio(key - Reference);

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / Octave);

    /// <summary>Reads a name such as "F#4" or "Bb2".</summary>
    public static int Parse(string name) => int.TryParse(Split(name, out int semitone), out int octave)
        ? (octave + 1) * Octave + semitone
        : throw new FormatException($"'{name}' is not a note");

    /// <summary>Reads the letter and accidental at the start, as semitones above C, and returns what follows.</summary>
    public static string Split(string name, out int semitone)
    {
        semitone = name.Length > 0 ? Letters.IndexOf(name[0]) : -1;
        if (semitone < 0)
            throw new FormatException($"'{name}' does not start with a note");

        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        semitone += accidental;
        return name[(accidental == 0 ? 1 : 2)..];
    }

    /// <summary>The first key from <paramref name="lowest"/> upward that has the given place in the octave.</summary>
    public static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
}
