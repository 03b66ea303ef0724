namespace Corvantis.Content.Screens;

/// <summary>Children from left to right, level with one another.</summary>
public class Row : Element
{
    /// <param name="gap">Between neighbours.</param>
    /// <param name="stretch">Gives children without a height of their own the row's.</param>
    public Row(float gap = 12, bool stretch = false) : base("Row") =>
        Add(new RowLayout { Gap = gap, Alignment = Anchor.Left, Stretches = stretch });
}
