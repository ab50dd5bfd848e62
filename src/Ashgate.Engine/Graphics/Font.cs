using System.Collections.Concurrent;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>A character's shape in the typeface that has it, and its advance in ems.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The game's typeface, backed by the system's for scripts that it lacks. Lengths are in ems.</summary>
internal static class Font
{
    public const float LineHeight = 1.21f;
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    private static readonly Lazy<SKTypeface> Main = new(() =>
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });

    public static Glyph GlyphOf(int codePoint) => Glyphs.GetOrAdd(codePoint, Find);

    /// <summary>Unhinted, so that a text measures the same at every scale.</summary>
    public static SKFont Open(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    private static Glyph Find(int codePoint)
    {
        var glyph = Measure(Main.Value, codePoint);
        return glyph.Id == 0 && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } fallback
            ? Measure(fallback, codePoint)
            : glyph;
    }

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = Open(typeface, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }
}
