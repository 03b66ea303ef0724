namespace Corvantis.Content.Screens;

/// <summary>Children from top to bottom.</summary>
public class Column : Element
{
    /// <param name="gap">Between neighbours.</param>
    /// <param name="stretch">Gives children without a width of their own the column's.</param>
    public Column(float gap = 12, bool stretch = true) : base("Column") => Add(new ColumnLayout { Gap = gap, Stretches = stretch });
}
