namespace Corvantis.Content.Screens;

/// <summary>An upright sheet with the hot strip on top, holding a column.</summary>
public class Panel : Column
{
    public Panel(float gap = Theme.Gap) : base(gap) => this.Named("Panel").Backed(Theme.Panel).Padded(Theme.Padding).Solid();
}
