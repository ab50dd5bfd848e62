using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels in a one-pixel frame that repeats their edge, so that filtering never bleeds.</summary>
public sealed class Raster
{
    internal const int Frame = 1;

    private const uint Opaque = 0xff000000;

    private Raster(int width, int height)
    {
        Width = width + 2 * Frame;
        Height = height + 2 * Frame;
        Pixels = new uint[Width * Height];
    }

    /// <summary>With the frame.</summary>
    public int Width { get; }

    /// <summary>With the frame.</summary>
    public int Height { get; }

    public uint[] Pixels { get; }

    /// <summary>The part that is not clear, in fractions of the picture.</summary>
    internal Rect Ink { get; private set; }

    internal bool IsOpaque { get; private set; }

    internal static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        using (var pin = new PinnedGCHandle<uint[]>(raster.Pixels))
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            nint first = Marshal.UnsafeAddrOfPinnedArrayElement(raster.Pixels, raster.Width * Frame + Frame);
            using var surface = SKSurface.Create(info, first, raster.Width * sizeof(uint));
            paint(surface.Canvas);
        }

        raster.RepeatEdges();
        raster.FindInk();
        return raster;
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);

    private void RepeatEdges()
    {
        for (int y = Frame; y < Height - Frame; y++)
        {
            var row = Row(y);
            row[0] = row[Frame];
            row[^1] = row[^(Frame + 1)];
        }

        Row(Frame).CopyTo(Row(0));
        Row(Height - 1 - Frame).CopyTo(Row(Height - 1));
    }

    private void FindInk()
    {
        var min = new Vector2(Width, Height);
        var max = Vector2.Zero;
        for (int y = 0; y < Height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                min = Vector2.Min(min, new Vector2(first, y));
                max = Vector2.Max(max, new Vector2(Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1));
            }
        }

        // One pixel more on each side leaves room for the filter.
        var inner = new Vector2(Width - 2 * Frame, Height - 2 * Frame);
        min = Vector2.Clamp((min - new Vector2(Frame + 1)) / inner, Vector2.Zero, Vector2.One);
        max = Vector2.Clamp((max - new Vector2(Frame - 1)) / inner, min, Vector2.One);
        Ink = Rect.Between(min, max);
        IsOpaque = !Pixels.AsSpan().ContainsAnyExceptInRange(Opaque, uint.MaxValue);
    }
}
