namespace Ashgate.Engine.Audio.Recipes;

/// <summary>A written note: its symbol, where it starts and how long it is in steps, and its level.</summary>
internal readonly record struct Mark(string Symbol, int Step, int Steps, float Gain);

/// <summary>Written notes and the steps that they fill, rests included.</summary>
internal sealed record Line(List<Mark> Marks, int Steps);

/// <summary>Reads note text such as "D4:4 F4:2 . | A4+D5:8"; docs/sound.md describes it.</summary>
internal static class Notation
{
    private const string Rest = ".";
    private const string Hit = "x";
    private const string WholeChord = "*";
    private const char Soft = '?';
    private const float SoftGain = 0.55f;

    public static IEnumerable<string[]> Bars(string text) =>
        text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(bar => bar.Length > 0 ? bar : throw new FormatException($"'{text}' has an empty bar"));

    /// <summary>With <paramref name="stepsPerBar"/>, a bar of any other length is an error.</summary>
    public static Line Read(string text, int? stepsPerBar = null)
    {
        var marks = new List<Mark>();
        var step = 0;
        var steps = 1;
        foreach (var bar in Bars(text))
        {
            var barStart = step;
            foreach (var word in bar)
            {
                var halves = word.Split(':', 2);
                if (halves.Length > 1 && !(int.TryParse(halves[1], out steps) && steps > 0))
                    throw new FormatException($"'{word}' has no valid length");

                if (halves[0] != Rest)
                    marks.Add(new Mark(halves[0].TrimEnd(Soft), step, steps, halves[0].EndsWith(Soft) ? SoftGain : 1f));

                step += steps;
            }

            if (stepsPerBar is int wanted && step - barStart != wanted)
                throw new FormatException($"the bar '{string.Join(' ', bar)}' has {step - barStart} steps instead of {wanted}");
        }

        return new Line(marks, step);
    }

    public static IEnumerable<int> Keys(string symbol, Chord? chord, int lowest) => symbol.Split('+').SelectMany(name => name switch
    {
        Hit => [Pitch.Reference],
        WholeChord when chord is not null => chord.Voicing(lowest),
        _ when chord is not null && int.TryParse(name, out int degree) => [chord.Degree(degree, lowest)],
        _ => [Pitch.Parse(name)],
    });
}
