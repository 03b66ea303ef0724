namespace Corvantis.Engine.Ui;

/// <summary>The weights of the game's typeface.</summary>
public static class Fonts
{
    public static Font Medium { get; } = new("Roboto-Medium.ttf");
    public static Font Bold { get; } = new("Roboto-Bold.ttf");
    public static Font Black { get; } = new("Roboto-Black.ttf");
    public static Font BlackItalic { get; } = new("Roboto-BlackItalic.ttf");
}
