namespace Corvantis.Content.Screens;

/// <summary>A small sheet holding a column.</summary>
public class Card : Column
{
    public Card(float gap = 8) : base(gap) => this.Named("Card").Backed(Theme.Card).Padded(16);
}
