namespace Ashgate.Engine.UI;

/// <summary>A vertical list of any length that keeps only the rows in view, and refills them as it scrolls.</summary>
public class RecyclingList<TRow> : ScrollView where TRow : Widget
{
    private const int Unbound = -1;

    private readonly List<(TRow Row, int Index)> rows = [];

    public required float RowHeight { get; init; }

    public required Func<TRow> CreateRow { get; init; }

    /// <summary>Fills a row, which may have shown another entry before, with the entry at an index.</summary>
    public Action<TRow, int>? BindRow { get; set; }

    public float Spacing { get; init; } = 8;

    public int Count { get; private set; }

    private float Pitch => RowHeight + Spacing;

    /// <summary>Sets the number of entries. Every row in view is refilled on the next step.</summary>
    public void SetCount(int count, bool backToStart = true)
    {
        Count = count;
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i] = rows[i] with { Index = Unbound };
        }

        if (backToStart)
        {
            ScrollToStart();
        }
    }

    protected override float MeasureLength(float width)
    {
        base.MeasureLength(width);
        return Count * Pitch - Spacing;
    }

    protected override void ArrangeScrolled(Rect content)
    {
        foreach ((TRow row, int index) in rows)
        {
            if (index != Unbound)
            {
                row.Arrange(new Rect(content.X, content.Y + index * Pitch, content.Width, RowHeight), Anchor.Fill);
            }
        }
    }

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        int needed = Math.Min((int)MathF.Ceiling(Bounds.Height / Pitch) + 1, Count);
        while (rows.Count < needed)
        {
            TRow row = CreateRow();
            rows.Add((row, Unbound));
            Children.Add(row);
        }

        int first = (int)(Math.Clamp(Scroll - Padding.Top, 0, Range) / Pitch);
        for (int index = first; index < first + rows.Count; index++)
        {
            // An entry keeps its row for as long as it stays in view.
            int slot = index % rows.Count;
            (TRow row, int shown) = rows[slot];
            row.SetActive(index < Count);
            rows[slot] = (row, index < Count ? index : Unbound);
            if (index < Count && index != shown)
            {
                Listeners.Call(BindRow, (row, index), static (bind, entry) => bind(entry.row, entry.index));
            }
        }
    }
}
