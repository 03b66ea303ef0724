namespace Corvantis.Engine.Input;

/// <summary>The player's input as it stands in this frame.</summary>
public static class Controls
{
    /// <summary>In window pixels from the bottom-left corner.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static Vector2 Stick => State.Stick;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => State.Typed;

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => (State.Held & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.Held & State.Changed & InputState.Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~State.Held & State.Changed & InputState.Bit(key)) != 0;
}
