namespace Corvantis.Content.Screens;

/// <summary>The back arrow and the title at the top left of a screen. Esc presses the arrow.</summary>
public sealed class ScreenHeader : Row
{
    public ScreenHeader(string title, Action? onBack) : base(gap: 22)
    {
        this.Named("Header").Place(Anchor.TopLeft, Theme.Margin, 24).Height(48);
        Add(Back = new IconButton(Icons.Back, width: 56, height: 48)
        {
            Clicked =
            onBack
        }.Named("Back").OnEscape().Sounding(UiSounds.Back));
        Add(Title = new Heading(title, 36));
    }

    public IconButton Back { get; }

    public Heading Title { get; }
}
