using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>Text as shapes, for drawings that are made in memory.</summary>
public static class Lettering
{
    /// <summary>SVG path data of a line in the game's typeface, its capitals centred on <paramref name="centre"/>.</summary>
    public static string PathOf(string text, float size, Vector2 centre)
    {
        using var font = Font.Open(Font.GlyphOf('A').Typeface, size);
        var start = new SKPoint(centre.X - font.MeasureText(text) / 2, centre.Y + size * Font.CapHeight / 2);
        using var path = font.GetTextPath(text, start);
        return path.ToSvgPathData();
    }
}
