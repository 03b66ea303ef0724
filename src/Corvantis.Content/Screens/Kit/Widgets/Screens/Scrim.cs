namespace Corvantis.Content.Screens;

/// <summary>Dims what lies beneath and keeps the pointer, the keys and Esc from it.</summary>
public sealed class Scrim : Box
{
    public Scrim(float dimming = 0.7f) : base(new Shape(Theme.Ink.WithAlpha(dimming))) =>
        this.Named("Scrim").Stretch().Solid().Add(new BackBarrier());
}
