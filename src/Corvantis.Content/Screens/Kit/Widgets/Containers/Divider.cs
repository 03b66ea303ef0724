namespace Corvantis.Content.Screens;

/// <summary>A hairline across a column, or with <c>Grow()</c> along the rest of a row.</summary>
public sealed class Divider : Box
{
    public Divider() : base(Shape.Solid) => this.Named("Divider").Height(1).Tinted(Theme.Line.WithAlpha(0.45f));
}
