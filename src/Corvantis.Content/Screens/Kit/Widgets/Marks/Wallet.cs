namespace Corvantis.Content.Screens;

/// <summary>What the player has of one currency, with a button to get more.</summary>
public sealed class Wallet : Plate
{
    /// <summary>The plate's padding, the icon, the gaps and the button: all of the width that is not the amount's.</summary>
    private const float AroundAmount = 14 + 32 + 8 + 8 + 36;

    /// <param name="width">The least width: a larger amount widens the plate rather than shrinking its figures.</param>
    public Wallet(Sprite currency, float width, Action? getMore = null) : base(gap: 8)
    {
        this.Named("Wallet").Height(40).Padded(14, 0, 0, 0);
        Add(Icon = new Icon(currency, 32));
        Add(new Column(gap: 0, stretch: false) { new Element("Least Width").Size(width - AroundAmount, 0), (Amount = new Numeral("0", 21)) }
            .Named("Amount"));
        Add(More = new IconButton(Icons.Plus, width: 36, height: 40) { Clicked = getMore }.Named("More"));
    }

    public Icon Icon { get; }

    public Numeral Amount { get; }

    public IconButton More { get; }
}
