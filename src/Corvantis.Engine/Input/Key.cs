namespace Corvantis.Engine.Input;

/// <summary>The keys and pad buttons that the game listens to.</summary>
public enum Key
{
    Up, Down, Left, Right, W, A, S, D, H, Space, Escape, Enter, Backspace, Delete, Home, End, Tab,
    PadUp, PadDown, PadLeft, PadRight, PadSouth, PadEast, PadWest, PadNorth, PadLeftTrigger, PadRightTrigger, PadStart,

    /// <summary>The mouse's main button, which stands for a finger on the screen.</summary>
    Pointer,
}
