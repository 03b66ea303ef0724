namespace Corvantis.Content.Screens;

/// <summary>Children in equal cells, in as many columns as fit unless columns or rows are given.</summary>
public sealed class Grid : Element
{
    public Grid(float cellWidth, float cellHeight, float gap = 12, int columns = 0, int rows = 0) : base("Grid") =>
        Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(gap), Columns = columns, Rows = rows });
}
