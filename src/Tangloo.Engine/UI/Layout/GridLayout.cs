namespace Tangloo.Engine.UI;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Puts the first row at the bottom.</summary>
    public bool GrowsUpwards { get; set; }

    /// <summary>Which way the cells fill first: along a row, or down a column.</summary>
    public GridAxis StartAxis { get; set; }

    protected override int SettingsHash => HashCode.Combine(CellSize, Spacing, Columns, GrowsUpwards, StartAxis);

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + Tolerance) / Pitch.X));

    protected override Vector2 Measure(List<RectNode> items) =>
        items.Count == 0 ? Vector2.Zero : new Vector2(Math.Min(ColumnCount, items.Count), RowsFor(items)) * Pitch - Spacing;

    protected override void Arrange(List<RectNode> items)
    {
        var origin = (Room - Measure(items)) * Alignment.Shares();
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = StartAxis == GridAxis.Horizontal ? Math.DivRem(i, ColumnCount) : Swap(Math.DivRem(i, RowsFor(items)));
            Place(items[i], origin + new Vector2(column, GrowsUpwards ? RowsFor(items) - 1 - row : row) * Pitch, CellSize);
        }
    }

    private static (int Row, int Column) Swap((int Column, int Row) cell) => (cell.Row, cell.Column);

    private int RowsFor(List<RectNode> items) => (items.Count + ColumnCount - 1) / ColumnCount;
}
