namespace Corvantis.Engine.Ui;

/// <summary>The weights of the game's typeface.</summary>
public static class Fonts
{
    public static Font Medium { get; } = new("Roboto-Medium");
    public static Font Bold { get; } = new("Roboto-Bold");
    public static Font Black { get; } = new("Roboto-Black");
    public static Font BlackItalic { get; } = new("Roboto-BlackItalic");

    /// <summary>The weight of that name, such as "Roboto-Bold", if there is one.</summary>
    public static Font? Named(string? name) => Array.Find([Medium, Bold, Black, BlackItalic], font => font.Name == name);
}
