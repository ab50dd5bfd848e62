using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>A rasterised glyph, the pixels that it covers from the pen's place on the baseline, and its em in pixels.</summary>
internal sealed record GlyphImage(AtlasRegion Region, Rect Box, float Size)
{
    /// <summary>The last frame that drew it, or drew it in place of another.</summary>
    public long LastDrawn { get; set; } = Atlas.Frame;
}

/// <summary>Glyphs and their outlines in the atlas, by their size in screen pixels.</summary>
internal static class GlyphCache
{
    /// <summary>The fractions of a pixel by which a small glyph may be moved.</summary>
    public const int Shifts = 3;

    private const float WarmSize = 24;
    private const float WarmOutline = 2.5f;

    private static readonly Dictionary<(Glyph Glyph, float Size, float Outline, float Shift), GlyphImage> Images = [];
    private static readonly Dictionary<(Glyph Glyph, float Size, float Outline, float Shift), Task<(Raster, Rect)>> Working = [];

    /// <summary>The latest image of a glyph, with or without an outline, to stand in for a size that is not ready.</summary>
    private static readonly Dictionary<(Glyph Glyph, bool Outlined), GlyphImage> Latest = [];

    private static bool isWarm;

    /// <summary>What is being rasterised on other threads; the next frame places it.</summary>
    public static Task Rasterising => Task.WhenAll(Working.Values);

    /// <summary>
    /// Until a glyph is ready at this size and fraction of a pixel, the same glyph at another stands in while it is rasterised
    /// on another thread, unless the frame waits.
    /// </summary>
    /// <param name="glyph">The shape.</param>
    /// <param name="size">The em in pixels.</param>
    /// <param name="outline">How many pixels the shape is grown by.</param>
    /// <param name="shift">The fraction of a pixel by which it is moved to the right.</param>
    public static GlyphImage Find(Glyph glyph, float size, float outline, float shift)
    {
        var key = (glyph, size, outline, shift);
        if (Images.TryGetValue(key, out var image) && !image.Region.Page.IsDropped)
        {
            image.LastDrawn = Atlas.Frame;
            return image;
        }

        Working.Remove(key, out var work);
        if (work is not { IsCompleted: true } && !Atlas.Waits && StandIn(glyph, size, outline) is { } standIn)
        {
            Working[key] = work ?? Task.Run(() => Rasterise(glyph, size, outline, shift));
            standIn.LastDrawn = Atlas.Frame;
            return standIn;
        }

        Atlas.Stalls += work is { IsCompleted: true } ? 0 : 1;
        return Place(key, work?.GetAwaiter().GetResult() ?? Rasterise(glyph, size, outline, shift));
    }

    /// <summary>The pixels that the glyphs on a page take, of those drawn since a frame.</summary>
    public static float PixelsDrawnSince(AtlasPage page, long since) =>
        Images.Values.Where(image => image.Region.Page == page && image.LastDrawn >= since).Sum(image => image.Region.Pixels);

    /// <summary>
    /// Rasterises again, for the newest page, each glyph on a page that was drawn since a frame; until it is placed there, the
    /// one on the page is drawn.
    /// </summary>
    public static void MoveFrom(AtlasPage page, long since)
    {
        foreach (var (key, image) in Images)
        {
            if (image.Region.Page == page && image.LastDrawn >= since && !Working.ContainsKey(key))
            {
                Working[key] = Task.Run(() => Rasterise(key.Glyph, key.Size, key.Outline, key.Shift));
            }
        }
    }

    /// <summary>
    /// Forgets the glyphs on a page that have not been drawn since a frame, nor are being rasterised again; returns the
    /// regions of the rest.
    /// </summary>
    public static List<AtlasRegion> KeepOnly(AtlasPage page, long since)
    {
        var stale = Images.Where(pair => pair.Value.Region.Page == page && pair.Value.LastDrawn < since && !Working.ContainsKey(pair.Key)).ToList();
        foreach (var (key, image) in stale)
        {
            Images.Remove(key);
            if (Latest.GetValueOrDefault((key.Glyph, key.Outline > 0)) == image)
            {
                Latest.Remove((key.Glyph, key.Outline > 0));
            }
        }

        return [.. Images.Values.Where(image => image.Region.Page == page).Select(image => image.Region)];
    }

    /// <summary>Whether a glyph that lies on the page is still being rasterised to move off it.</summary>
    public static bool IsMovingFrom(AtlasPage page) =>
        Working.Any(work => !work.Value.IsCompleted && Images.TryGetValue(work.Key, out var image) && image.Region.Page == page);

    /// <summary>
    /// Called by the atlas before a frame: places what has been rasterised, and once for each scale starts on a stand-in for
    /// every printable ASCII character, plain and outlined, so that no text of the game waits for its first letters.
    /// </summary>
    public static void BeginFrame()
    {
        foreach (var (key, work) in Working)
        {
            if (work.IsCompletedSuccessfully)
            {
                Working.Remove(key);
                Place(key, work.Result);
            }
        }

        if (!isWarm)
        {
            isWarm = true;
            float size = WarmSize * Atlas.TextScale;
            for (char character = ' '; character <= '~'; character++)
            {
                var glyph = Font.GlyphOf(character);
                foreach (float outline in (float[])[0, WarmOutline * Atlas.TextScale])
                    Working.TryAdd((glyph, size, outline, 0), Task.Run(() => Rasterise(glyph, size, outline, 0)));
            }
        }
    }

    public static void Clear()
    {
        Images.Clear();
        Working.Clear();
        Latest.Clear();
        isWarm = false;
    }

    private static GlyphImage? StandIn(Glyph glyph, float size, float outline)
    {
        for (int step = 0; step < Shifts; step++)
        {
            if (Images.TryGetValue((glyph, size, outline, step / (float)Shifts), out var image) && !image.Region.Page.IsDropped)
            {
                return image;
            }
        }

        return Latest.TryGetValue((glyph, outline > 0), out var other) && !other.Region.Page.IsDropped ? other : null;
    }

    private static GlyphImage Place((Glyph Glyph, float Size, float Outline, float Shift) key, (Raster Raster, Rect Box) rasterised) =>
        Images[key] = Latest[(key.Glyph, key.Outline > 0)] = new GlyphImage(Atlas.Add(rasterised.Raster), rasterised.Box, key.Size);

    /// <summary>Safe on any thread.</summary>
    private static (Raster Raster, Rect Box) Rasterise(Glyph glyph, float size, float outline, float shift)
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
        return (raster, new Rect(box.Left, box.Top, box.Width, box.Height));
    }
}
