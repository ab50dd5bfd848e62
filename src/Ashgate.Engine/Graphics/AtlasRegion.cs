namespace Ashgate.Engine.Graphics;

/// <summary>Where a raster lies on a page.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Origin">The texture coordinates of the top left corner.</param>
/// <param name="Extent">The size in texture coordinates.</param>
/// <param name="Ink">The parts that are not clear, in fractions of the region.</param>
internal sealed record AtlasRegion(AtlasPage Page, Vector2 Origin, Vector2 Extent, Rect[] Ink)
{
    public Vector2 At(Vector2 fraction) => Origin + fraction * Extent;
}
