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

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The vertices batch after batch, for painting a finished list. It sets each batch's first vertex.</summary>
    public Vertex[] Arrange()
    {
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
            int place = all[batchOfQuad[quad]].FirstVertex -= VerticesPerQuad;
            vertices.AsSpan(quad * VerticesPerQuad, VerticesPerQuad).CopyTo(arranged.AsSpan(place));
        }

        return arranged;
    }

    private void ClearBatches()
    {
        batches.Clear();
        batchOfQuad.Clear();
        Array.Clear(topBatchOfCell);
    }

    /// <summary>Books the next quad, which covers the pixels between two corners.</summary>
    private ref DrawBatch BatchFor(AtlasPage page, Vector2 min, Vector2 max)
    {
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

        while (index < batches.Count && !Admits(Batches[index], page))
        {
            index++;
        }

        if (index == batches.Count)
        {
            batches.Add(new DrawBatch(page, clip));
        }

        for (int row = top; row <= bottom; row++)
        {
            topBatchOfCell.AsSpan(row * GridColumns + left, right - left + 1).Fill(index);
        }

        batchOfQuad.Add(index);
        return ref CollectionsMarshal.AsSpan(batches)[index];
    }

    private bool Admits(in DrawBatch batch, AtlasPage page) =>
        batch.Page == page && batch.Clip == clip && batch.QuadCount < MostQuadsInBatch;

    private (int Column, int Row) CellAt(Vector2 pixel)
    {
        var cell = pixel / Size * new Vector2(GridColumns, GridRows);
        return (Math.Clamp((int)cell.X, 0, GridColumns - 1), Math.Clamp((int)cell.Y, 0, GridRows - 1));
    }
}
