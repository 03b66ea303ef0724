namespace Corvantis.Game.Garage;

/// <summary>The body paints' names.</summary>
public static class QV_ModificationColor
{
    /// <summary>A body paint: its value is its index among <see cref="MaterialsBox.materials"/>.</summary>
    public enum pickedColor
    {
        Orange,
        White,
        Black,
        Green,
        Red,
        Blue,
        Yellow,
        Cyan,
        Magenta,
        Pink,
    }
}
