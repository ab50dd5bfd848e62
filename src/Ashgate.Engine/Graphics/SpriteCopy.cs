using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>A sprite rasterised at one scale, in colour or greyed.</summary>
internal sealed class SpriteCopy(Sprite sprite, int level, bool greyed)
{
    private const float LongestSide = 4090;

    private static readonly float[] GreyMatrix =
    [
        0.27f, 0.53f, 0.10f, 0, 0,
        0.27f, 0.53f, 0.10f, 0, 0,
        0.28f, 0.55f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    /// <summary>The copy is 2 to this power times as large as the window's scale asks for.</summary>
    public int Level => level;

    public bool Greyed => greyed;

    public AtlasRegion? Region { get; set; }

    /// <summary>The last frame at which a preload asked for this copy.</summary>
    public long WarmedAt { get; set; } = long.MinValue;

    /// <summary>The last frame that drew this copy, or drew it in place of another.</summary>
    public long LastDrawn { get; set; } = long.MinValue;

    /// <summary>The rasterising that is under way on another thread.</summary>
    public Task<Raster>? Work { get; set; }

    /// <summary>Let go of while it was still being rasterised: unless it is asked for again, it is not kept once done.</summary>
    public bool IsLetGo { get; set; }

    public bool IsReady => Region is { Page.IsDropped: false };

    /// <summary>Safe on any thread.</summary>
    public Raster Rasterise(float windowScale)
    {
        var box = sprite.Box;
        float scale = MathF.ScaleB(windowScale * (sprite.Detail ?? 1), level);
        scale = MathF.Min(scale, LongestSide / MathF.Max(box.Width, box.Height));
        int width = Math.Max(1, (int)MathF.Round(box.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(box.Height * scale));
        return Raster.Paint(width, height, canvas =>
        {
            using var filter = greyed ? SKColorFilter.CreateColorMatrix(GreyMatrix) : null;
            using var paint = greyed ? new SKPaint { ColorFilter = filter } : null;
            sprite.Paint(canvas, width, height, paint);
        });
    }
}
