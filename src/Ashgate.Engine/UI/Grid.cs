namespace Ashgate.Engine.UI;

/// <summary>Lays its children out in equal cells, row after row. A cell is as large as the largest child.</summary>
public class Grid : Widget
{
    private Vector2 cell;
    private int columns = 1;

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    public float Spacing { get; set; } = 10;

    protected override Vector2 MeasureContent(float width)
    {
        cell = base.MeasureContent(Columns > 0 ? (width + Spacing) / Columns - Spacing : width);
        columns = Columns > 0 ? Columns : (int)Math.Clamp((width + Spacing) / (cell.X + Spacing), 1, Math.Max(Items.Count, 1));
        int rows = (Items.Count + columns - 1) / columns;
        return Vector2.Max(new Vector2(columns, rows) * (cell + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void ArrangeContent(Rect room)
    {
        // A stretched grid of fixed columns shares out its width.
        float width = Columns > 0 ? (room.Width + Spacing) / Columns - Spacing : cell.X;
        for (int i = 0; i < Items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            Items[i].Arrange(new Rect(room.X + column * (width + Spacing), room.Y + row * (cell.Y + Spacing), width, cell.Y));
        }
    }
}
