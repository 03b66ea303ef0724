namespace Corvantis.Content.Screens;

/// <summary>Empty room in a row or column: of a given length, or all that is to spare.</summary>
public sealed class Spacer : Element
{
    public Spacer() : base("Spacer") => this.Grow();

    public Spacer(float length) : base("Spacer") => this.Size(length);
}
