using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels in a one-pixel frame that repeats their edge, so that filtering never bleeds.</summary>
/// <remarks>
/// The pixels lie outside the collected heap, and go back to the system as soon as the raster is disposed, once it has been
/// copied to its texture: a scene's rasters come by the dozen and several megabytes each, and as garbage in the heap they
/// would be held, all of them at once, until a full collection.
/// </remarks>
public sealed unsafe class Raster : IDisposable
{
    internal const int Frame = 1;

    private const uint Opaque = 0xff000000;

    /// <summary>
    /// A wider picture is cut into upright strips, so that each can be trimmed to its own ink and cut back where something
    /// opaque covers it. Narrower strips fill fewer pixels, and cost more quads.
    /// </summary>
    private const int WidestUncut = 128;

    private const int StripWidth = 32;

    /// <summary>Clear rows across a strip, from which on its ink is drawn as two quads.</summary>
    private const int LeastGap = 8;

    private uint* pixels;

    private Raster(int width, int height)
    {
        Width = width + 2 * Frame;
        Height = height + 2 * Frame;
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)Width * (nuint)Height, sizeof(uint));
    }

    ~Raster() => Free();

    /// <summary>With the frame.</summary>
    public int Width { get; }

    /// <summary>With the frame.</summary>
    public int Height { get; }

    /// <exception cref="ObjectDisposedException">The raster has been disposed.</exception>
    public Span<uint> Pixels => pixels is not null ? new Span<uint>(pixels, Width * Height) : throw new ObjectDisposedException(nameof(Raster));

    /// <summary>
    /// The parts that are not clear, in fractions of the picture: one box, or upright strips of a wide picture, each parted
    /// where clear rows run across it.
    /// </summary>
    internal Rect[] Ink { get; private set; } = [];

    /// <summary>
    /// For each part of the <see cref="Ink"/>, a box within it that is opaque, and far enough from clear pixels that
    /// filtering never reaches them; empty for none.
    /// </summary>
    internal Rect[] Solid { get; private set; } = [];

    internal bool IsOpaque { get; private set; }

    internal static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, (nint)(raster.pixels + raster.Width * Frame + Frame), raster.Width * sizeof(uint)))
        {
            paint(surface.Canvas);
        }

        raster.RepeatEdges();
        raster.FindInk();
        return raster;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private Span<uint> Row(int y) => Pixels.Slice(y * Width, Width);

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
        IsOpaque = !Pixels.ContainsAnyExceptInRange(Opaque, uint.MaxValue);
        int step = inner > WidestUncut ? StripWidth : inner;
        var parts = Enumerable.Range(0, (inner + step - 1) / step)
            .SelectMany(strip => PartsBetween(strip * step, Math.Min(inner, (strip + 1) * step)))
            .ToList();
        Ink = [.. parts.Select(part => part.Ink)];
        Solid = [.. parts.Select(part => part.Solid)];
    }

    /// <summary>
    /// The tallest band of rows that is opaque from one side of a strip to the other, in fractions of the picture, where
    /// each pixel's neighbours are opaque too: filtering reaches a pixel into each of them. The frame repeats the edges.
    /// </summary>
    private Rect SolidBetween(int left, int right)
    {
        int height = Height - 2 * Frame;
        var (top, bestTop, bestBottom) = (0, 0, 0);
        for (int y = 0; y <= height; y++)
        {
            if (y < height && IsOpaqueAround(y, left, right))
            {
                continue;
            }

            (bestTop, bestBottom) = y - top > bestBottom - bestTop ? (top, y) : (bestTop, bestBottom);
            top = y + 1;
        }

        var inner = new Vector2(Width - 2 * Frame, height);
        return bestBottom > bestTop ? Rect.Between(new Vector2(left, bestTop) / inner, new Vector2(right, bestBottom) / inner) : default;
    }

    /// <summary>Whether row y of the picture, from left to right and a pixel further each way, lies among opaque rows.</summary>
    private bool IsOpaqueAround(int y, int left, int right)
    {
        for (int row = y; row <= y + 2 * Frame; row++)
        {
            if (Row(row).Slice(left, right - left + 2 * Frame).ContainsAnyExceptInRange(Opaque, uint.MaxValue))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The runs of rows of a strip that hold ink, apart where a wide enough gap parts them, each with its solid part.</summary>
    private IEnumerable<(Rect Ink, Rect Solid)> PartsBetween(int left, int right)
    {
        var solid = SolidBetween(left, right);
        var (first, last) = (-1, -1);
        for (int y = 0; y <= Height; y++)
        {
            // Rows of the frame, with a pixel of it each side: the filter reaches a pixel into each neighbour.
            if (y < Height && !Row(y)[left..(right + 2 * Frame)].ContainsAnyExcept(0u))
            {
                continue;
            }

            if (first >= 0 && (y == Height || y - last > LeastGap))
            {
                var ink = InkBetween(left, right, first, last + 1);
                yield return (ink, ink.Y <= solid.Y && solid.Max.Y <= ink.Max.Y ? solid : default);
                first = -1;
            }

            (first, last) = (first < 0 ? y : first, y);
        }
    }

    /// <summary>The ink of a strip between two rows of the frame.</summary>
    private Rect InkBetween(int left, int right, int top, int bottom)
    {
        var min = new Vector2(Width, Height);
        var max = Vector2.Zero;
        for (int y = top; y < bottom; y++)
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

    private void Free()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }
}
