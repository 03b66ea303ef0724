namespace Corvantis.Content.Screens;

/// <summary>The cross in the corner of a dialog. Esc presses it.</summary>
public sealed class CloseCross : IconButton
{
    public CloseCross() : base(Icons.Close, Theme.Quiet, 44, 38) =>
        this.Named("Close").Place(Anchor.TopRight, 22, 20).OnEscape().Sounding(UiSounds.Back);
}
