namespace Corvantis.Content.Screens;

/// <summary>What the player has of one currency, with a button to get more.</summary>
public sealed class Wallet : Plate
{
    public Wallet(Sprite currency, float width, Action? getMore = null) : base(gap: 8)
    {
        this.Named("Wallet").Size(width, 40).Padded(14, 0, 0, 0);
        Add(Icon = new Icon(currency, 32));
        Add(Amount = new Numeral("0", 21).Grow());
        Add(More = new IconButton(Icons.Plus, width: 36, height: 40) { Clicked = getMore }.Named("More"));
    }

    public Icon Icon { get; }

    public Numeral Amount { get; }

    public IconButton More { get; }
}
