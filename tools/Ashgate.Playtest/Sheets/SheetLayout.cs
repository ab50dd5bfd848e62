namespace Ashgate.Playtest.Sheets;

/// <summary>How frames are arranged on a page. A strip is shown at <paramref name="Zoom"/>, or smaller where it must.</summary>
internal sealed record SheetLayout(Vector2 Cell, int Columns, int RowsPerStrip, int StripsPerPage, float Zoom)
{
    public const float Heading = 24;

    public static readonly SheetLayout Overview = new(new Vector2(196, 168), Columns: 8, RowsPerStrip: 1, StripsPerPage: 4, Zoom: 0.9f);
    public static readonly SheetLayout CloseUp = new(new Vector2(330, 290), Columns: 4, RowsPerStrip: 3, StripsPerPage: 1, Zoom: 1.6f);

    public int Frames => Columns * RowsPerStrip;

    public Vector2 StripSize => new(Cell.X * Columns, Heading + Cell.Y * RowsPerStrip);

    public Rect CellAt(int strip, int frame) =>
        new(new Vector2(frame % Columns, frame / Columns) * Cell + new Vector2(0, strip * StripSize.Y + Heading), Cell);
}
