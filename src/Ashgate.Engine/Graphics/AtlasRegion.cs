namespace Ashgate.Engine.Graphics;

/// <summary>Where a raster lies on a page.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Origin">The texture coordinates of the top left corner.</param>
/// <param name="Extent">The size in texture coordinates.</param>
/// <param name="Ink">The parts that are not clear, in fractions of the region.</param>
/// <param name="Solid">For each part of the ink, what is opaque within it, far enough from clear pixels that filtering never reaches them.</param>
/// <param name="IsOpaque">Whether every pixel is.</param>
internal sealed record AtlasRegion(AtlasPage Page, Vector2 Origin, Vector2 Extent, Rect[] Ink, Rect[] Solid, bool IsOpaque)
{
    /// <summary>How many of the page's pixels it takes.</summary>
    public float Pixels => Extent.X * Extent.Y * Page.Area;

    /// <summary>The pixels of the page that its raster takes, frame and all.</summary>
    public (int X, int Y, int Width, int Height) Placed { get; init; }

    public Vector2 At(Vector2 fraction) => Origin + fraction * Extent;
}
