using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>One texture. The engine packs rasters onto it; the window uploads them and owns the GPU's side.</summary>
public sealed class AtlasPage
{
    private const int SharedSize = 3072;
    private const int ShelfStep = 8;
    private const float MostShelfWaste = 1.4f;

    private readonly List<(int X, int Y, int Height)> shelves = [];
    private int usedHeight;

    private AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        LastUsed = Atlas.Frame;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the window has still to copy into the texture.</summary>
    public Queue<(int X, int Y, Raster Raster)> Uploads { get; } = new();

    /// <summary>The window's texture, disposed when the page is dropped.</summary>
    public IDisposable? Texture { get; set; }

    /// <summary>A white spot for plain fills, so that they join any batch. Only shared pages have one.</summary>
    internal AtlasRegion? White { get; private set; }

    internal bool IsShared => White is not null;

    internal bool IsOpaque { get; private init; }

    internal bool IsDropped { get; private set; }

    internal long LastUsed { get; set; }

    internal static AtlasPage CreateShared()
    {
        var page = new AtlasPage(SharedSize, SharedSize);
        page.White = page.TryAdd(Raster.Paint(1, 1, canvas => canvas.Clear(SKColors.White)));
        return page;
    }

    /// <summary>Gives a large raster a texture to itself.</summary>
    internal static AtlasRegion CreateFor(Raster raster) =>
        new AtlasPage(raster.Width, raster.Height) { IsOpaque = raster.IsOpaque }.Put(raster, 0, 0);

    internal AtlasRegion? TryAdd(Raster raster)
    {
        int height = (raster.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(
            shelf => shelf.Height >= height && shelf.Height <= height * MostShelfWaste && shelf.X + raster.Width <= Width);
        if (index < 0)
        {
            if (usedHeight + height > Height)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((0, usedHeight, height));
            usedHeight += height;
        }

        var (x, y, shelfHeight) = shelves[index];
        shelves[index] = (x + raster.Width, y, shelfHeight);
        return Put(raster, x, y);
    }

    internal void Drop()
    {
        IsDropped = true;
        Uploads.Clear();
        Texture?.Dispose();
        Texture = null;
    }

    private AtlasRegion Put(Raster raster, int x, int y)
    {
        Uploads.Enqueue((x, y, raster));
        LastUsed = Atlas.Frame;
        var size = new Vector2(Width, Height);
        var frame = new Vector2(Raster.Frame);
        var inner = new Vector2(raster.Width, raster.Height) - 2 * frame;
        return new AtlasRegion(this, (new Vector2(x, y) + frame) / size, inner / size, raster.Ink);
    }
}
