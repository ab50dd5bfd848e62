namespace Ashgate.Engine.Graphics;

/// <summary>Reads <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;color=red&gt;</c> and <c>&lt;/color&gt;</c> in any letter case.</summary>
internal static class ColorTag
{
    public const string Closing = "</color>";

    private const string Opening = "<color=";

    /// <summary>Softer than the pure hues, so that they read well on dark panels.</summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Rgb(0xa9a4bd),
        ["gray"] = Color.Rgb(0xa9a4bd),
        ["red"] = Color.Rgb(0xff5a52),
        ["orange"] = Color.Rgb(0xff9d3c),
        ["yellow"] = Color.Rgb(0xffe14d),
        ["lime"] = Color.Rgb(0xa4f04a),
        ["green"] = Color.Rgb(0x6fdc5c),
        ["cyan"] = Color.Rgb(0x62e3f5),
        ["blue"] = Color.Rgb(0x62a8ff),
        ["purple"] = Color.Rgb(0xc07dff),
        ["magenta"] = Color.Rgb(0xff6fe0),
    };

    public static bool Closes(ReadOnlySpan<char> text) => text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the text starts with a well-formed opening tag. Anything else is shown as it is written.</summary>
    public static bool Opens(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        length = text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
        {
            return false;
        }

        var value = text[Opening.Length..(length - 1)].Trim("\"' ");
        return Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color) || Color.TryParse(value, out color);
    }
}
