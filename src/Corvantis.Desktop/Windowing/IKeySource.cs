using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>What the window heard of the keys since the last poll: the presses in order, and each key's state now.</summary>
internal interface IKeySource
{
    /// <summary>Seconds on the window's clock, at this poll.</summary>
    double Now { get; }

    /// <summary>The next key that went down, or <see cref="KeyboardKey.Null"/> when none is left.</summary>
    KeyboardKey NextPressed();

    bool IsDown(KeyboardKey key);

    /// <summary>Whether the key's auto-repeat fired since the last poll.</summary>
    bool IsRepeated(KeyboardKey key);

    /// <summary>The next character typed, or 0 when none is left.</summary>
    int NextCharacter();
}

/// <summary>The keys of the game's window.</summary>
internal sealed class WindowKeys : IKeySource
{
    public double Now => Raylib.GetTime();

    public KeyboardKey NextPressed() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsRepeated(KeyboardKey key) => Raylib.IsKeyPressedRepeat(key);

    public int NextCharacter() => Raylib.GetCharPressed();
}
