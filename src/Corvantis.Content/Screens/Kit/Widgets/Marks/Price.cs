/*
 * Lays an icon and a number in a row, scaling the icon and the gap with the text size.
 */
namespace Corvantis.Content.Screens;

/// <summary>An amount after its currency: <c>Art.Cash</c> or <c>Art.Gold</c>.</summary>
public sealed class Price : Row
{
    public Price(Sprite currency, string amount = "0", float size = 22, Color? color = null) : base(MathF.Round(size * 0.35f))
    {
        Name = "Price";
        // A size of 22 gives an icon of 31 and a gap of 8.
        Add(Icon = new Icon(currency, MathF.Round(size * 1.4f)));
        Add(Amount = new Numeral(amount, size).Tinted(color ?? Theme.White));
    }

    public Icon Icon { get; }

    public Numeral Amount { get; }
}
