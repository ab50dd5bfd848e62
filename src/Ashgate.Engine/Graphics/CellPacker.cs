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

    public CellPacker(int width, int height)
    {
        (columns, rows) = (width / CellSide, height / CellSide);
        freeRun = new byte[columns * rows];
        freeRun.AsSpan().Fill(1);
        for (int row = 0; row < rows; row++)
        {
            Count(row);
        }
    }

    /// <summary>Marks every cell that a box touches as taken.</summary>
    public void Take(int x, int y, int width, int height)
    {
        int left = Math.Max(0, x / CellSide), right = Math.Min(columns, (x + width + CellSide - 1) / CellSide);
        int bottom = Math.Min(rows, (y + height + CellSide - 1) / CellSide);
        for (int row = Math.Max(0, y / CellSide); row < bottom && left < right; row++)
        {
            freeRun.AsSpan((row * columns) + left, right - left).Clear();
            Count(row);
        }
    }

    /// <summary>Where a box fits, and takes its cells; null when it fits nowhere.</summary>
    public (int X, int Y)? TryPlace(int width, int height)
    {
        int wide = (width + CellSide - 1) / CellSide, high = (height + CellSide - 1) / CellSide;
        for (int row = 0; row + high <= rows; row++)
        {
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

    private void Count(int row)
    {
        var cells = freeRun.AsSpan(row * columns, columns);
        for (int column = columns - 1, run = 0; column >= 0; column--)
        {
            run = cells[column] == 0 ? 0 : Math.Min(run + 1, LongestRun);
            cells[column] = (byte)run;
        }
    }
}
