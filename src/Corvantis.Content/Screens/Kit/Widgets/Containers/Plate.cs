namespace Corvantis.Content.Screens;

/// <summary>A dark leaning plate holding a row, to back text over scenery.</summary>
public class Plate : Row
{
    public Plate(float gap = 10) : base(gap) => this.Named("Plate").Backed(Theme.Plate).Padded(20, 8);
}
