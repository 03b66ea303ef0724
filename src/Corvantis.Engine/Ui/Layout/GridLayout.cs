namespace Corvantis.Engine.Ui;

/// <summary>Children in equal cells: row by row, or column by column when <see cref="Rows"/> is given.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells in a row; with 0, as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Cells in a column, for a grid that grows to the right.</summary>
    public int Rows { get; set => Change(ref field, value); }

    private protected override float ContentWidth(List<RectTransform> children) => Extent(children.Count, float.MaxValue).X;

    private protected override float ContentHeight(List<RectTransform> children, float width) => Extent(children.Count, width).Y;

    private protected override void Place(List<RectTransform> children, Rect area)
    {
        int columns = ColumnCount(children.Count, area.Width);
        var corner = area.Min + (area.Size - Extent(children.Count, area.Width)) * Lead;
        for (int i = 0; i < children.Count; i++)
        {
            var cell = Rows > 0 ? new Vector2(i / Rows, i % Rows) : new Vector2(i % columns, i / columns);
            var place = corner + cell * (CellSize + Spacing);
            children[i].TakeSlot(new(place.X, place.Y, CellSize.X, CellSize.Y));
        }
    }

    private int ColumnCount(int count, float width)
    {
        float most = Rows > 0 ? (count + Rows - 1) / Rows : Columns > 0
            ? Columns
            : (width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X);
        return Math.Max(1, (int)MathF.Min(most, count));
    }

    private Vector2 Extent(int count, float width)
    {
        int columns = ColumnCount(count, width);
        int rows = Rows > 0 ? Math.Min(Rows, count) : (count + columns - 1) / columns;
        return count == 0 ? Vector2.Zero : new Vector2(columns, rows) * (CellSize + Spacing) - Spacing;
    }
}
