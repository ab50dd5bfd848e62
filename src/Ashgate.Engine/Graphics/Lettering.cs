using System.Text;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>Text as shapes, for drawings that are made in memory.</summary>
public static class Lettering
{
    /// <summary>SVG path data of a line in the game's typeface, kerned, its capitals centred on <paramref name="centre"/>.</summary>
    /// <remarks>Characters that the game's typeface lacks are left out.</remarks>
    public static string PathOf(string text, float size, Vector2 centre)
    {
        var glyphs = new List<ShapedGlyph>();
        Shaper.Shape(text, glyphs);
        var pen = new Vector2(centre.X - glyphs.Sum(glyph => glyph.Advance) * size / 2, centre.Y + size * Font.CapHeight / 2);
        using var font = Font.Open(Font.Main, size);
        var data = new StringBuilder();
        foreach (var glyph in glyphs)
        {
            if (glyph.Glyph.Typeface == Font.Main)
            {
                var place = pen + glyph.Offset * size;
                Rune.DecodeFromUtf16(text.AsSpan(glyph.Cluster), out var character, out _);
                using var path = font.GetTextPath(character.ToString(), new SKPoint(place.X, place.Y));
                data.Append(path.ToSvgPathData());
            }

            pen.X += glyph.Advance * size;
        }

        return data.ToString();
    }
}
