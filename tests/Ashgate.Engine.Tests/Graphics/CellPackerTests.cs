/*
 * Checks CellPacker against a plain search over a grid of booleans. Forty random boxes, which may
 * overlap or reach past the edges, go into both as already taken; then 120 random sizes are placed
 * one by one, and packer and search must agree on the spot or on there being none. Both sides have
 * to learn of a placement before the next size is tried, or they drift apart.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Tests.Graphics;

public sealed class CellPackerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Boxes_go_to_the_highest_then_leftmost_place_where_every_cell_is_free(int seed)
    {
        const int Width = 640, Height = 320, Side = CellPacker.CellSide;
        var random = new Random(seed);
        var packer = new CellPacker(Width, Height);
        var taken = new bool[Width / Side, Height / Side];
        List<(int X, int Y, int Width, int Height)> kept = [];
        for (int i = 0; i < 40; i++)
            kept.Add((random.Next(Width), random.Next(Height), random.Next(1, 90), random.Next(1, 60)));
        packer.TakeAll(kept);
        foreach (var box in kept)
            Mark(taken, box);

        for (int i = 0; i < 120; i++)
        {
            var (width, height) = (random.Next(1, 120), random.Next(1, 80));
            var expected = FirstFree(taken, width, height);
            Assert.Equal(expected, packer.TryPlace(width, height));
            // A null does not match this pattern, so a box that fits nowhere marks nothing.
            if (expected is var (x, y))
                Mark(taken, (x, y, width, height));
        }
    }

    private static (int X, int Y)? FirstFree(bool[,] taken, int width, int height)
    {
        // Rounds up to whole cells: one pixel more than a cell side takes two cells.
        int wide = (width + CellPacker.CellSide - 1) / CellPacker.CellSide, high = (height + CellPacker.CellSide - 1) / CellPacker.CellSide;
        for (int row = 0; row + high <= taken.GetLength(1); row++)
        {
            for (int column = 0; column + wide <= taken.GetLength(0); column++)
            {
                if (IsFree(taken, column, row, wide, high))
                    return (column * CellPacker.CellSide, row * CellPacker.CellSide);
            }
        }

        return null;
    }

    private static bool IsFree(bool[,] taken, int column, int row, int wide, int high)
    {
        for (int x = column; x < column + wide; x++)
        {
            for (int y = row; y < row + high; y++)
            {
                if (taken[x, y])
                    return false;
            }
        }

        return true;
    }

    private static void Mark(bool[,] taken, (int X, int Y, int Width, int Height) box)
    {
        int side = CellPacker.CellSide;
        // The near edge rounds down and the far edge up, so a partly touched cell counts as taken;
        // Math.Min cuts off what lies past the grid.
        for (int x = box.X / side; x < Math.Min(taken.GetLength(0), (box.X + box.Width + side - 1) / side); x++)
        {
            for (int y = box.Y / side; y < Math.Min(taken.GetLength(1), (box.Y + box.Height + side - 1) / side); y++)
                taken[x, y] = true;
        }
    }
}
