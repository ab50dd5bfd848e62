using System.Collections.Concurrent;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>A shape in the typeface that has it.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id);

/// <summary>The game's typeface, backed by the system's for scripts that it lacks. Lengths are in ems.</summary>
internal static class Font
{
    public const float LineHeight = 1.21f;
    public const float CapHeight = 0.727f;

    private static readonly ConcurrentDictionary<int, SKTypeface> Typefaces = new();
    private static readonly List<SKTypeface> Fallbacks = [];
    private static readonly Lazy<SKTypeface> MainTypeface = new(() =>
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });

    public static SKTypeface Main => MainTypeface.Value;

    /// <summary>The game's typeface if it has the character, else the system's best match, else the game's again.</summary>
    public static SKTypeface TypefaceOf(int codePoint) => Typefaces.GetOrAdd(codePoint, Find);

    /// <summary>The character's own shape, as it looks alone.</summary>
    public static Glyph GlyphOf(int codePoint)
    {
        var typeface = TypefaceOf(codePoint);
        using var font = new SKFont(typeface);
        return new Glyph(typeface, font.GetGlyph(codePoint));
    }

    /// <summary>Unhinted, so that a text measures the same at every scale.</summary>
    public static SKFont Open(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    private static SKTypeface Find(int codePoint)
    {
        using var main = new SKFont(Main);
        if (main.ContainsGlyph(codePoint) || SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is not { } match)
        {
            return Main;
        }

        // The system may hand out a new typeface for each character; one per font keeps a single shaper for it.
        lock (Fallbacks)
        {
            var known = Fallbacks.Find(other => IsSameFont(other, match));
            if (known is null)
            {
                Fallbacks.Add(known = match);
            }

            return known;
        }
    }

    private static bool IsSameFont(SKTypeface one, SKTypeface other) => one.FamilyName == other.FamilyName
        && one.FontWeight == other.FontWeight && one.FontWidth == other.FontWidth && one.FontSlant == other.FontSlant;
}
