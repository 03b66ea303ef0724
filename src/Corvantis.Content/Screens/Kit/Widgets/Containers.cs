namespace Corvantis.Content.Screens;

/// <summary>Children from left to right, level with one another.</summary>
public class Row : Element
{
    /// <param name="gap">Between neighbours.</param>
    /// <param name="stretch">Gives children without a height of their own the row's.</param>
    public Row(float gap = 12, bool stretch = false) : base("Row") =>
        Add(new RowLayout { Gap = gap, Alignment = Anchor.Left, Stretches = stretch });
}

/// <summary>Children from top to bottom.</summary>
public class Column : Element
{
    /// <param name="gap">Between neighbours.</param>
    /// <param name="stretch">Gives children without a width of their own the column's.</param>
    public Column(float gap = 12, bool stretch = true) : base("Column") => Add(new ColumnLayout { Gap = gap, Stretches = stretch });
}

/// <summary>Children in equal cells, in as many columns as fit unless columns or rows are given.</summary>
public sealed class Grid : Element
{
    public Grid(float cellWidth, float cellHeight, float gap = 12, int columns = 0, int rows = 0) : base("Grid") =>
        Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(gap), Columns = columns, Rows = rows });
}

/// <summary>Empty room in a row or column: of a given length, or all that is to spare.</summary>
public sealed class Spacer : Element
{
    public Spacer() : base("Spacer") => this.Grow();

    public Spacer(float length) : base("Spacer") => this.Size(length);
}

/// <summary>An upright sheet with the hot strip on top, holding a column.</summary>
public class Panel : Column
{
    public Panel(float gap = Theme.Gap) : base(gap) => this.Named("Panel").Backed(Theme.Panel).Padded(Theme.Padding).Solid();
}

/// <summary>A small sheet holding a column.</summary>
public class Card : Column
{
    public Card(float gap = 8) : base(gap) => this.Named("Card").Backed(Theme.Card).Padded(16);
}

/// <summary>A dark leaning plate holding a row, to back text over scenery.</summary>
public class Plate : Row
{
    public Plate(float gap = 10) : base(gap) => this.Named("Plate").Backed(Theme.Plate).Padded(20, 8);
}

/// <summary>A hairline across a column, or with <c>Grow()</c> along the rest of a row.</summary>
public sealed class Divider : Box
{
    public Divider() : base(Shape.Solid) => this.Named("Divider").Height(1).Tinted(Theme.Line.WithAlpha(0.45f));
}
