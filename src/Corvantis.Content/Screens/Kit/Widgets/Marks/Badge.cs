namespace Corvantis.Content.Screens;

/// <summary>A round count or "!" on the top-right corner of its parent.</summary>
public sealed class Badge : Row
{
    private static readonly Shape Disc = Shape.Round with { Fill = Theme.Flare, Outline = Theme.White, OutlineWidth = 2 };

    public Badge(string text = "!")
    {
        Text = new Lettering(text, new(Fonts.Black, 14), Theme.White).Ref(out var count).Text;
        this.Named("Badge").Backed(Disc).Centred().Padded(3).Place(Anchor.TopRight, -12, -12).Size(28).With(count).KeepingColor();
    }

    public Text Text { get; }
}
