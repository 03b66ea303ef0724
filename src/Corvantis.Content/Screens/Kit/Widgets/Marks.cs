/*
 * Builds small rows that mark, name or count things. Each constructor composes lettering, icons
 * and a backing through chained calls. All but KeyCap expose the parts that a caller may change
 * later, so a new count or amount needs no new row.
 */
namespace Corvantis.Content.Screens;

/// <summary>A round count or "!" on the top-right corner of its parent.</summary>
public sealed class Badge : Row
{
    private static readonly Shape Disc = Shape.Round with { Fill = Theme.Flare, Outline = Theme.White, OutlineWidth = 2 };

    public Badge(string text = "!")
    {
        Text = new Lettering(text, new(Fonts.Black, 14), Theme.White).Ref(out var count).Text;
        // The negative offsets push the disc out past the parent's corner, so a parent that clips
        // needs padding around it.
        this.Named("Badge").Backed(Disc).Centred().Padded(3).Place(Anchor.TopRight, -12, -12).Size(28).With(count).KeepingColor();
    }

    public Text Text { get; }
}

/// <summary>A short word on a coloured slant: NEW, TIP.</summary>
public sealed class Chip : Row
{
    public Chip(string text, Color? color = null, Color? ink = null, float height = 22)
    {
        // Text and padding scale with the height: at 22 the letters are 13 and the side padding is
        // 9.
        Text = new Heading(text, MathF.Round(height * 0.6f)).Tinted(ink ?? Theme.White).Ref(out var word).Text;
        // The slant is white, so the tint alone gives the chip its colour.
        this.Named("Chip").Backed(Theme.Slant with { Radius = 3 }).Tinted(color ?? Theme.Flare);
        this.Centred().Padded(MathF.Round(height * 0.42f), 0).Height(height).With(word).KeepingColor();
    }

    public Text Text { get; }
}

/// <summary>A white key with its name on it.</summary>
public sealed class KeyCap : Row
{
    /// <summary>
    /// The darker layer sits 2 pixels off the face and shows as the key's edge.
    /// </summary>
    private static readonly Sprite Cap = new Layers(
        new Patch(new Shape(Color.Hex(0x5A6494)) { Radius = 4 }, Anchor.Center) { Offset = new(0, -2) },
        new Shape(Shade.Down(Theme.White, Color.Hex(0xDDE3F7))) { Radius = 4 });

    /// <summary>
    /// Only the height is fixed, which leaves the width to the name and its padding.
    /// </summary>
    public KeyCap(string name) => this.Named("Key").Backed(Cap).Centred().Padded(7, 0).Height(20)
        .With(new Lettering(name, new(Fonts.Bold, 12), Theme.Ink)).KeepingColor();
}

/// <summary>An amount after its currency: <c>Art.Cash</c> or <c>Art.Gold</c>.</summary>
public sealed class Price : Row
{
    /// <summary>
    /// Gap and icon follow the text size: 22 gives a gap of 8 and an icon of 31.
    /// </summary>
    public Price(Sprite currency, string amount = "0", float size = 22, Color? color = null) : base(MathF.Round(size * 0.35f))
    {
        Name = "Price";
        Add(Icon = new Icon(currency, MathF.Round(size * 1.4f)));
        Add(Amount = new Numeral(amount, size).Tinted(color ?? Theme.White));
    }

    public Icon Icon { get; }

    public Numeral Amount { get; }
}

/// <summary>What the player has of one currency, with a button to get more.</summary>
public sealed class Wallet : Plate
{
    public Wallet(Sprite currency, float width, Action? getMore = null) : base(gap: 8)
    {
        // Runs after the constructor of Plate, so this name and padding replace the ones set
        // there.
        this.Named("Wallet").Size(width, 40).Padded(14, 0, 0, 0);
        Add(Icon = new Icon(currency, 32));
        // Takes the spare width, which keeps the plus button at the far end.
        Add(Amount = new Numeral("0", 21).Grow());
        Add(More = new IconButton(Icons.Plus, width: 36, height: 40) { Clicked = getMore }.Named("More"));
    }

    public Icon Icon { get; }

    public Numeral Amount { get; }

    public IconButton More { get; }
}
