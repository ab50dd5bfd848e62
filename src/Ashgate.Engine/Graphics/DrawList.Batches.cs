using System.Runtime.InteropServices;

namespace Ashgate.Engine.Graphics;

// Each batch costs a call to the GPU. A quad therefore joins the earliest batch of its page that is not
// painted before something which the quad must cover; a coarse grid remembers what lies where.
public sealed partial class DrawList
{
    private const int GridColumns = 128;
    private const int GridRows = 72;

    private readonly List<DrawBatch> batches = [];
    private readonly List<int> batchOfQuad = [];
    private readonly int[] topBatchOfCell = new int[GridColumns * GridRows];
    private Vertex[] arranged = [];

    /// <summary>Known once the list has been arranged.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// The vertices batch after batch, for painting a finished list: it leaves out what cannot be seen, books the rest into
    /// <see cref="Batches"/> and sets each batch's first vertex.
    /// </summary>
    public Vertex[] Arrange()
    {
        if (isArranged)
        {
            return arranged;
        }

        ClearBatches();
        if (LeavesOutUnseen)
        {
            LeaveOutCovered();
        }

        for (int quad = 0; quad < QuadCount; quad++)
        {
            ref var fact = ref facts[quad];
            var corners = vertices.AsSpan(quad * VerticesPerQuad, VerticesPerQuad);
            fact.IsHidden |= (corners[0].Color | corners[1].Color | corners[2].Color | corners[3].Color) == 0;
            batchOfQuad.Add(fact.IsHidden ? -1 : Book(fact, corners));
        }

        if (arranged.Length < VertexCount)
        {
            arranged = new Vertex[vertices.Length];
        }

        // Each batch is filled from its end.
        var all = CollectionsMarshal.AsSpan(batches);
        int end = 0;
        foreach (ref var batch in all)
        {
            batch.FirstVertex = end += batch.QuadCount * VerticesPerQuad;
        }

        for (int quad = batchOfQuad.Count - 1; quad >= 0; quad--)
        {
            if (batchOfQuad[quad] >= 0)
            {
                int place = all[batchOfQuad[quad]].FirstVertex -= VerticesPerQuad;
                vertices.AsSpan(quad * VerticesPerQuad, VerticesPerQuad).CopyTo(arranged.AsSpan(place));
            }
        }

        isArranged = true;
        return arranged;
    }

    private static (Vector2 Min, Vector2 Max) BoundsOf(ReadOnlySpan<Vertex> corners) =>
        (Vector2.Min(Vector2.Min(corners[0].Position, corners[1].Position), Vector2.Min(corners[2].Position, corners[3].Position)),
            Vector2.Max(Vector2.Max(corners[0].Position, corners[1].Position), Vector2.Max(corners[2].Position, corners[3].Position)));

    private void ClearBatches()
    {
        batches.Clear();
        batchOfQuad.Clear();
        Array.Clear(topBatchOfCell);
    }

    /// <summary>Books a quad into a batch and returns the batch's index.</summary>
    private int Book(in QuadFacts fact, ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = BoundsOf(corners);
        var (left, top) = CellAt(min);
        var (right, bottom) = CellAt(max);
        int index = 0;
        for (int row = top; row <= bottom; row++)
        {
            foreach (int beneath in topBatchOfCell.AsSpan(row * GridColumns + left, right - left + 1))
            {
                index = Math.Max(index, beneath);
            }
        }

        while (index < batches.Count && !Admits(Batches[index], fact))
        {
            index++;
        }

        if (index == batches.Count)
        {
            batches.Add(new DrawBatch(fact.Page, fact.Clip));
        }

        for (int row = top; row <= bottom; row++)
        {
            topBatchOfCell.AsSpan(row * GridColumns + left, right - left + 1).Fill(index);
        }

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        batch.QuadCount++;
        batch.Flashes |= fact.Flashes;
        batch.Blends |= Blends(fact.Page, corners);
        return index;
    }

    /// <summary>Whether a quad shows what lies under it anywhere, so that painting it has to blend.</summary>
    private static bool Blends(AtlasPage page, ReadOnlySpan<Vertex> corners) => !page.IsOpaque || !IsOpaque(corners);

    private static bool IsOpaque(ReadOnlySpan<Vertex> corners) =>
        (corners[0].Color & corners[1].Color & corners[2].Color & corners[3].Color) >> 24 == byte.MaxValue;

    private static bool Admits(in DrawBatch batch, in QuadFacts fact) =>
        batch.Page == fact.Page && batch.Clip == fact.Clip && batch.QuadCount < MostQuadsInBatch;

    private (int Column, int Row) CellAt(Vector2 pixel)
    {
        var cell = pixel / Size * new Vector2(GridColumns, GridRows);
        return (Math.Clamp((int)cell.X, 0, GridColumns - 1), Math.Clamp((int)cell.Y, 0, GridRows - 1));
    }
}
