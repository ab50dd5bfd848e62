using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>One texture. The engine packs rasters onto it; the window uploads them and owns the GPU's side.</summary>
public sealed class AtlasPage
{
    private const int SharedWidth = 3072;

    /// <summary>Half as high as wide: the newest page is seldom full, and older ones can go once what they hold is no longer drawn.</summary>
    private const int SharedHeight = 1536;

    /// <summary>
    /// The lower edge of what is packed, as steps from left to right: each runs from its x to the next one's at its depth.
    /// Under the window's software driver a texture takes all its memory at once, so a page must fill before another is made.
    /// </summary>
    private readonly List<(int X, int Y)> skyline = [(0, 0)];

    /// <summary>Packs instead of the skyline once the page is filled again around what is still in use on it.</summary>
    private CellPacker? cells;

    private AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        LastUsed = Atlas.Frame;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the window has still to copy into the texture, and then dispose.</summary>
    public Queue<(int X, int Y, Raster Raster)> Uploads { get; } = new();

    /// <summary>The window's texture, disposed when the page is dropped.</summary>
    public IDisposable? Texture { get; set; }

    /// <summary>A white spot for plain fills, so that they join any batch. Only shared pages have one.</summary>
    internal AtlasRegion? White { get; private set; }

    internal bool IsShared => White is not null;

    internal bool IsOpaque { get; private init; }

    internal bool IsDropped { get; private set; }

    /// <summary>Whether what is still in use on it is being rasterised onto the newest page, so that it can go.</summary>
    internal bool IsEmptying { get; set; }

    /// <summary>The pixels that rasters take on it, gaps left by packing aside.</summary>
    internal long Filled { get; private set; }

    internal long Area => (long)Width * Height;

    /// <summary>The last frame at which it was drawn, warmed or added to.</summary>
    internal long LastUsed { get; set; }

    /// <summary>The last frame at which a scene's preload asked for something on it.</summary>
    internal long LastWarmed { get; set; } = long.MinValue;

    internal static AtlasPage CreateShared()
    {
        var page = new AtlasPage(SharedWidth, SharedHeight);
        page.White = page.TryAdd(Raster.Paint(1, 1, canvas => canvas.Clear(SKColors.White)));
        return page;
    }

    /// <summary>Gives a large raster a texture to itself.</summary>
    internal static AtlasRegion CreateFor(Raster raster) =>
        new AtlasPage(raster.Width, raster.Height) { IsOpaque = raster.IsOpaque }.Put(raster, 0, 0);

    /// <summary>Puts the raster where its bottom edge stays highest, and leftmost of those; null when the page is full.</summary>
    internal AtlasRegion? TryAdd(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        if (cells is not null)
        {
            return cells.TryPlace(width, height) is { } place ? Put(raster, place.X, place.Y) : null;
        }

        var (best, bestX, bestY) = (-1, 0, Height - height + 1);
        for (int i = 0; i < skyline.Count && skyline[i].X + width <= Width; i++)
        {
            int x = skyline[i].X, y = 0;
            for (int j = i; j < skyline.Count && skyline[j].X < x + width; j++)
            {
                y = Math.Max(y, skyline[j].Y);
            }

            if (y < bestY)
            {
                (best, bestX, bestY) = (i, x, y);
            }
        }

        if (best < 0)
        {
            return null;
        }

        Raise(best, bestX + width, bestY + height);
        return Put(raster, bestX, bestY);
    }

    /// <summary>Lifts the skyline to <paramref name="bottom"/> from the start of step <paramref name="first"/> to <paramref name="end"/>.</summary>
    private void Raise(int first, int end, int bottom)
    {
        int after = first;
        while (after < skyline.Count && skyline[after].X < end)
        {
            after++;
        }

        int depthAtEnd = skyline[after - 1].Y;
        skyline.RemoveRange(first + 1, after - first - 1);
        skyline[first] = (skyline[first].X, bottom);
        if (end < Width && (first + 1 == skyline.Count || skyline[first + 1].X != end))
        {
            skyline.Insert(first + 1, (end, depthAtEnd));
        }

        if (first + 1 < skyline.Count && skyline[first + 1].Y == bottom)
        {
            skyline.RemoveAt(first + 1);
        }

        if (first > 0 && skyline[first - 1].Y == bottom)
        {
            skyline.RemoveAt(first);
        }
    }

    /// <summary>
    /// Makes room anew for everything but the regions kept, its white spot, and what is still to be uploaded: what else it
    /// held is overwritten as new rasters come. The caller forgets the regions that it does not keep.
    /// </summary>
    internal void Refill(IEnumerable<AtlasRegion> kept)
    {
        cells = new CellPacker(Width, Height);
        List<(int X, int Y, int Width, int Height)> boxes = [.. kept.Append(White!).Select(region => region.Placed).Concat(Uploads.Select(Placement))];
        cells.TakeAll(boxes);
        Filled = boxes.Sum(box => (long)box.Width * box.Height);
    }

    internal void Drop()
    {
        IsDropped = true;
        while (Uploads.TryDequeue(out var upload))
        {
            upload.Raster.Dispose();
        }

        Texture?.Dispose();
        Texture = null;
    }

    private AtlasRegion Put(Raster raster, int x, int y)
    {
        Uploads.Enqueue((x, y, raster));
        Filled += (long)raster.Width * raster.Height;
        LastUsed = Atlas.Frame;
        var size = new Vector2(Width, Height);
        var frame = new Vector2(Raster.Frame);
        var inner = new Vector2(raster.Width, raster.Height) - 2 * frame;
        return new AtlasRegion(this, (new Vector2(x, y) + frame) / size, inner / size, raster.Ink, raster.Solid, raster.IsOpaque)
        {
            Placed = (x, y, raster.Width, raster.Height),
        };
    }

    private static (int X, int Y, int Width, int Height) Placement((int X, int Y, Raster Raster) upload) =>
        (upload.X, upload.Y, upload.Raster.Width, upload.Raster.Height);
}
