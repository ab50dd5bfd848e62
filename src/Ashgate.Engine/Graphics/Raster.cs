using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels in a one-pixel frame that repeats their edge, so that filtering never bleeds.</summary>
public sealed class Raster
{
    internal const int Frame = 1;

    private const uint Opaque = 0xff000000;
    private const int WidestUncut = 320;
    private const int StripWidth = 64;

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

    /// <summary>The parts that are not clear, in fractions of the picture: one box, or upright strips of a wide picture.</summary>
    internal Rect[] Ink { get; private set; } = [];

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
        int inner = Width - 2 * Frame;
        IsOpaque = !Pixels.AsSpan().ContainsAnyExceptInRange(Opaque, uint.MaxValue);
        int step = inner > WidestUncut && !IsOpaque ? StripWidth : inner;
        Ink =
        [
            .. Enumerable.Range(0, (inner + step - 1) / step)
                .Select(strip => InkBetween(strip * step, Math.Min(inner, (strip + 1) * step)))
                .Where(ink => !ink.IsEmpty),
        ];
    }

    private Rect InkBetween(int left, int right)
    {
        var min = new Vector2(Width, Height);
        var max = Vector2.Zero;
        for (int y = 0; y < Height; y++)
        {
            // The filter reaches a pixel into each neighbour.
            var row = Row(y)[left..(right + 2 * Frame)];
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                min = Vector2.Min(min, new Vector2(left + first, y));
                max = Vector2.Max(max, new Vector2(left + row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            }
        }

        var inner = new Vector2(Width - 2 * Frame, Height - 2 * Frame);
        var limit = new Vector2(right, inner.Y);
        min = Vector2.Clamp(min - new Vector2(2 * Frame), new Vector2(left, 0), limit);
        return Rect.Between(min / inner, Vector2.Clamp(max, min, limit) / inner);
    }
}
