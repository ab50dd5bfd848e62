using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>A rasterised glyph, and the pixels that it covers from the pen's place on the baseline.</summary>
internal sealed record GlyphImage(AtlasRegion Region, Rect Box);

/// <summary>Glyphs and their outlines in the atlas, by their size in screen pixels.</summary>
internal static class GlyphCache
{
    private static readonly Dictionary<(Glyph Glyph, float Size, float Outline, float Shift), GlyphImage> Images = [];

    /// <param name="glyph">The shape.</param>
    /// <param name="size">The em in pixels.</param>
    /// <param name="outline">How many pixels the shape is grown by.</param>
    /// <param name="shift">The fraction of a pixel by which it is moved to the right.</param>
    public static GlyphImage Find(Glyph glyph, float size, float outline, float shift)
    {
        var key = (glyph, size, outline, shift);
        if (!Images.TryGetValue(key, out var image) || image.Region.Page.IsDropped)
        {
            Images[key] = image = Rasterise(glyph, size, outline, shift);
        }

        return image;
    }

    public static void Clear() => Images.Clear();

    private static GlyphImage Rasterise(Glyph glyph, float size, float outline, float shift)
    {
        using var font = Font.Open(glyph.Typeface, size);
        font.MeasureText([glyph.Id], out var ink);
        ink.Inflate(outline + 1, outline + 1);
        ink.Offset(shift, 0);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var raster = Raster.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var blob = SKTextBlob.Create(MemoryMarshal.AsBytes([glyph.Id]), SKTextEncoding.GlyphId, font);
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawText(blob, 0, 0, paint);
            if (outline > 0)
            {
                paint.IsStroke = true;
                paint.StrokeWidth = 2 * outline;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawText(blob, 0, 0, paint);
            }
        });
        return new GlyphImage(Atlas.Add(raster), new Rect(box.Left, box.Top, box.Width, box.Height));
    }
}
