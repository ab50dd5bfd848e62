namespace Ashgate.Engine.Audio.Recipes;

/// <summary>A chord symbol such as "Dm" or "A7": its root above C, and its tones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>The degrees that a track may name: the triad over two octaves.</summary>
    private static readonly int[] Degrees = [1, 3, 5, 8, 10, 12, 15];

    public static Chord Parse(string symbol) => Qualities.TryGetValue(Pitch.Split(symbol, out int root), out int[]? tones)
        ? new Chord(root, tones)
        : throw new FormatException($"'{symbol}' is not a chord");

    /// <summary>Every tone inside one octave, so that voices move by small steps from chord to chord.</summary>
    public IEnumerable<int> Voicing(int lowest) => Tones.Select(tone => Pitch.Above(lowest, Root + tone));

    public int Degree(int degree, int lowest)
    {
        const int triad = 3;
        var index = Array.IndexOf(Degrees, degree);
        return index >= 0
            ? Pitch.Above(lowest, Root) + Tones[index % triad] + index / triad * Pitch.Octave
            : throw new FormatException($"{degree} is not one of the chord degrees {string.Join(", ", Degrees)}");
    }
}
