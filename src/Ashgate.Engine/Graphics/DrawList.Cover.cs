namespace Ashgate.Engine.Graphics;

// Filling pixels is what a frame costs, and the layers of a backdrop lie on one another. Going from the front to the back,
// a quad that opaque ones in front of it cover entirely is left out, and one that they cover along a side is cut back to
// the rest. A grid of cells of 8 by 8 pixels remembers what is covered, a bit for each pixel.
public sealed partial class DrawList
{
    private const int CellSize = 8;

    /// <summary>Pixels, below which a quad is not worth cutting back.</summary>
    private const int SmallestCut = 32 * 32;

    private ulong[] covered = [];
    private int coverColumns;

    private void LeaveOutCovered()
    {
        coverColumns = (int)MathF.Ceiling(Size.X / CellSize);
        int cells = coverColumns * (int)MathF.Ceiling(Size.Y / CellSize);
        if (covered.Length < cells)
        {
            covered = new ulong[cells];
        }

        Array.Clear(covered, 0, cells);
        var screen = new Rect(Vector2.Zero, Size);
        for (int quad = QuadCount - 1; quad >= 0; quad--)
        {
            ref var fact = ref facts[quad];
            var corners = vertices.AsSpan(quad * VerticesPerQuad, VerticesPerQuad);
            var area = fact.Clip?.Intersect(screen) ?? screen;
            var (min, max) = BoundsOf(corners);
            var touched = Vector2.Max(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)), area.Min);
            var reached = Vector2.Min(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)), area.Max);
            if (!Vector2.LessThanAll(touched, reached))
            {
                fact.IsHidden = true;
                continue;
            }

            var touchedPixels = Rect.Between(touched, reached);
            if (IsCovered(touchedPixels))
            {
                fact.IsHidden = true;
                continue;
            }

            if (touchedPixels.Width * touchedPixels.Height >= SmallestCut && IsUprightBox(corners))
            {
                CutBack(corners, touchedPixels);
            }

            if (!fact.Solid.IsEmpty && IsOpaque(corners))
            {
                Cover(fact.Solid.Intersect(area));
            }
        }
    }

    /// <summary>An upright rectangle whose colour and picture change evenly across it, so that any part of it looks the same.</summary>
    private static bool IsUprightBox(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = BoundsOf(corners);
        int seen = 0;
        foreach (ref readonly var corner in corners)
        {
            bool isOnX = corner.Position.X == min.X || corner.Position.X == max.X;
            bool isOnY = corner.Position.Y == min.Y || corner.Position.Y == max.Y;
            seen |= isOnX && isOnY ? 1 << CornerIndex(corner.Position, max) : 0;
        }

        var uv = corners[0].Uv + corners[2].Uv - corners[1].Uv - corners[3].Uv;
        return seen == 0b1111 && MathF.Abs(uv.X) + MathF.Abs(uv.Y) < 1e-6f && ChangesEvenly(corners);
    }

    /// <summary>Whether the colours of opposite corners add up alike, as two triangles then shade the quad evenly.</summary>
    private static bool ChangesEvenly(ReadOnlySpan<Vertex> corners)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            if (Channel(corners[0], shift) + Channel(corners[2], shift) != Channel(corners[1], shift) + Channel(corners[3], shift))
            {
                return false;
            }
        }

        return true;

        static int Channel(in Vertex corner, int shift) => (int)(corner.Color >> shift) & byte.MaxValue;
    }

    /// <summary>0 for the top left corner, 1 for the top right, 2 for the bottom left and 3 for the bottom right.</summary>
    private static int CornerIndex(Vector2 position, Vector2 max) =>
        (position.X == max.X ? 1 : 0) | (position.Y == max.Y ? 2 : 0);

    /// <summary>Moves the box's edges inwards past the rows and columns of pixels that are covered.</summary>
    private void CutBack(Span<Vertex> corners, Rect touched)
    {
        var (left, top, right, bottom) = ((int)touched.X, (int)touched.Y, (int)touched.Max.X, (int)touched.Max.Y);
        top = Recede(top, bottom, 1, new Band(left, right, IsAcross: true));
        bottom = Recede(bottom, top, -1, new Band(left, right, IsAcross: true));
        left = Recede(left, right, 1, new Band(top, bottom, IsAcross: false));
        right = Recede(right, left, -1, new Band(top, bottom, IsAcross: false));
        var kept = new Rect(left, top, right - left, bottom - top);
        if (kept == touched)
        {
            return;
        }

        var (min, max) = BoundsOf(corners);
        var keptMin = Vector2.Max(min, kept.Min);
        var keptMax = Vector2.Min(max, kept.Max);
        Span<Vertex> was = stackalloc Vertex[VerticesPerQuad];
        foreach (ref readonly var corner in corners)
        {
            was[CornerIndex(corner.Position, max)] = corner;
        }

        foreach (ref var corner in corners)
        {
            var position = Vector2.Clamp(corner.Position, keptMin, keptMax);
            var along = (position - min) / (max - min);
            corner.Position = position;
            corner.Uv = Vector2.Lerp(
                Vector2.Lerp(was[0].Uv, was[1].Uv, along.X),
                Vector2.Lerp(was[2].Uv, was[3].Uv, along.X),
                along.Y);
            corner.Color = Vertex.Pack(Vector4.Lerp(
                Vector4.Lerp(Vertex.Unpack(was[0].Color), Vertex.Unpack(was[1].Color), along.X),
                Vector4.Lerp(Vertex.Unpack(was[2].Color), Vertex.Unpack(was[3].Color), along.X),
                along.Y));
        }
    }

    /// <summary>Moves an edge towards another while what it passes is covered, a cell at a time where it can.</summary>
    /// <param name="edge">Where the edge lies, in pixels.</param>
    /// <param name="other">Where the other lies.</param>
    /// <param name="way">1 or -1.</param>
    /// <param name="band">What the edge passes.</param>
    private int Recede(int edge, int other, int way, Band band)
    {
        while (edge != other)
        {
            bool isOnCell = edge % CellSize == 0 && Math.Abs(other - edge) >= CellSize;
            if (isOnCell && IsCovered(band.At(way > 0 ? edge : edge - CellSize, CellSize)))
            {
                edge += way * CellSize;
            }
            else if (IsCovered(band.At(way > 0 ? edge : edge - 1, 1)))
            {
                edge += way;
            }
            else
            {
                break;
            }
        }

        return edge;
    }

    /// <summary>Whether every pixel of a rectangle of whole pixels is covered.</summary>
    private bool IsCovered(Rect pixels)
    {
        var (left, top, right, bottom) = ((int)pixels.X, (int)pixels.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
        var (firstColumn, lastColumn) = (left / CellSize, (right - 1) / CellSize);
        for (int row = top / CellSize; row <= (bottom - 1) / CellSize; row++)
        {
            var cells = covered.AsSpan(row * coverColumns, coverColumns);
            ulong rows = RowsOf(top - row * CellSize, bottom - row * CellSize);
            ulong first = Mask(left - firstColumn * CellSize, right - firstColumn * CellSize, rows);
            ulong last = Mask(left - lastColumn * CellSize, right - lastColumn * CellSize, rows);
            if ((cells[firstColumn] & first) != first
                || (cells[lastColumn] & last) != last
                || (lastColumn - firstColumn > 1 && !IsWhole(cells[(firstColumn + 1)..lastColumn], rows)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Marks the pixels of a rectangle of whole pixels as covered.</summary>
    private void Cover(Rect pixels)
    {
        if (pixels.IsEmpty)
        {
            return;
        }

        var (left, top, right, bottom) = ((int)pixels.X, (int)pixels.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
        var (firstColumn, lastColumn) = (left / CellSize, (right - 1) / CellSize);
        for (int row = top / CellSize; row <= (bottom - 1) / CellSize; row++)
        {
            var cells = covered.AsSpan(row * coverColumns, coverColumns);
            ulong rows = RowsOf(top - row * CellSize, bottom - row * CellSize);
            cells[firstColumn] |= Mask(left - firstColumn * CellSize, right - firstColumn * CellSize, rows);
            cells[lastColumn] |= Mask(left - lastColumn * CellSize, right - lastColumn * CellSize, rows);
            var between = cells[Math.Min(firstColumn + 1, lastColumn)..lastColumn];
            if (rows == ulong.MaxValue)
            {
                between.Fill(ulong.MaxValue);
                continue;
            }

            foreach (ref ulong cell in between)
            {
                cell |= rows;
            }
        }
    }

    private static bool IsWhole(ReadOnlySpan<ulong> cells, ulong rows)
    {
        if (rows == ulong.MaxValue)
        {
            return !cells.ContainsAnyExcept(ulong.MaxValue);
        }

        foreach (ulong cell in cells)
        {
            if ((cell & rows) != rows)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The bits of a cell's rows from <paramref name="top"/> to before <paramref name="bottom"/>, counted within the cell.</summary>
    private static ulong RowsOf(int top, int bottom)
    {
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, CellSize));
        return bottom - top == CellSize ? ulong.MaxValue : ((1ul << (CellSize * (bottom - top))) - 1) << (CellSize * top);
    }

    /// <summary>The bits of a cell's columns from <paramref name="left"/> to before <paramref name="right"/>, within some rows.</summary>
    private static ulong Mask(int left, int right, ulong rows)
    {
        (left, right) = (Math.Max(left, 0), Math.Min(right, CellSize));
        ulong columns = ((1ul << (right - left)) - 1) << left;
        return columns * 0x0101010101010101ul & rows;
    }

    /// <summary>Pixels between two edges, across a box's rows or down its columns.</summary>
    private readonly record struct Band(int From, int To, bool IsAcross)
    {
        public Rect At(int start, int width) =>
            IsAcross ? new Rect(From, start, To - From, width) : new Rect(start, From, width, To - From);
    }
}
