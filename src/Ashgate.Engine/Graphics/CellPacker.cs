namespace Ashgate.Engine.Graphics;

/// <summary>
/// Packs boxes around others that stay where they are, in square cells: for a page that is filled again where what it held
/// has gone stale. A box takes whole cells, and goes to the highest place where it fits, leftmost of those.
/// </summary>
internal sealed class CellPacker
{
    /// <summary>Small beside most rasters, so that rounding up to whole cells wastes little.</summary>
    public const int CellSide = 4;

    /// <summary>More cells than the widest raster of a shared page takes.</summary>
    private const int LongestRun = byte.MaxValue;

    private readonly int columns;
    private readonly int rows;

    /// <summary>
    /// For each cell, how many free cells run from it to the right, up to <see cref="LongestRun"/>; none if it is taken. A byte
    /// a cell, as the packer lasts as long as its page.
    /// </summary>
    private readonly byte[] freeRun;

    /// <summary>For each row, its longest run of free cells: a box wider than that cannot touch the row.</summary>
    private readonly byte[] longestRun;

    public CellPacker(int width, int height)
    {
        (columns, rows) = (width / CellSide, height / CellSide);
        freeRun = new byte[columns * rows];
        longestRun = new byte[rows];
        freeRun.AsSpan().Fill(1);
        for (int row = 0; row < rows; row++)
        {
            Count(row);
        }
    }

    /// <summary>Marks every cell that a box touches as taken.</summary>
    public void Take(int x, int y, int width, int height) => TakeAll([(x, y, width, height)]);

    /// <summary>As <see cref="Take"/> for each box, counting each row that they touch once.</summary>
    public void TakeAll(IEnumerable<(int X, int Y, int Width, int Height)> boxes)
    {
        int top = rows, end = 0;
        foreach (var (x, y, width, height) in boxes)
        {
            int left = Math.Max(0, x / CellSide), right = Math.Min(columns, (x + width + CellSide - 1) / CellSide);
            int first = Math.Max(0, y / CellSide), bottom = Math.Min(rows, (y + height + CellSide - 1) / CellSide);
            for (int row = first; row < bottom && left < right; row++)
            {
                freeRun.AsSpan((row * columns) + left, right - left).Clear();
                (top, end) = (Math.Min(top, row), Math.Max(end, row + 1));
            }
        }

        for (int row = top; row < end; row++)
        {
            Count(row);
        }
    }

    /// <summary>Where a box fits, and takes its cells; null when it fits nowhere.</summary>
    public (int X, int Y)? TryPlace(int width, int height)
    {
        int wide = (width + CellSide - 1) / CellSide, high = (height + CellSide - 1) / CellSide;
        for (int row = 0; row + high <= rows; row++)
        {
            // A row too full for the box rules out every place whose rows include it.
            if (NarrowRow(row, high, wide) is var narrow and >= 0)
            {
                row = narrow;
                continue;
            }

            for (int column = 0; column + wide <= columns;)
            {
                int blocked = Blocked(column, row, wide, high);
                if (blocked < 0)
                {
                    Take(column * CellSide, row * CellSide, width, height);
                    return (column * CellSide, row * CellSide);
                }

                // The cell that ends the shorter run is taken, and so is every box that starts before it and reaches it.
                column += blocked + 1;
            }
        }

        return null;
    }

    /// <summary>The shortest run of free cells from the column in the box's rows, if one is too short for it; else -1.</summary>
    private int Blocked(int column, int row, int wide, int high)
    {
        for (int inner = row; inner < row + high; inner++)
        {
            if (freeRun[(inner * columns) + column] is var run && run < wide)
            {
                return run;
            }
        }

        return -1;
    }

    /// <summary>The last of the box's rows whose free runs are all shorter than it is wide, or -1 if there is none.</summary>
    private int NarrowRow(int row, int high, int wide)
    {
        for (int inner = row + high - 1; inner >= row; inner--)
        {
            if (longestRun[inner] < wide)
            {
                return inner;
            }
        }

        return -1;
    }

    private void Count(int row)
    {
        var cells = freeRun.AsSpan(row * columns, columns);
        int longest = 0;
        for (int column = columns - 1, run = 0; column >= 0; column--)
        {
            run = cells[column] == 0 ? 0 : Math.Min(run + 1, LongestRun);
            cells[column] = (byte)run;
            longest = Math.Max(longest, run);
        }

        longestRun[row] = (byte)longest;
    }
}
