using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>Passes keys and typed text to the game. Presses come from the event queue, so the shortest tap counts.</summary>
internal sealed class Keyboard(GameWindow window)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.H] = Key.H,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Tab] = Key.Tab,
    };

    private readonly List<KeyboardKey> held = [];

    public void Read(InputState input)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.F11)
            {
                window.ToggleFullScreen();
            }
            else if (Keys.TryGetValue(pressed, out var key))
            {
                Strike(input, key);
                held.Add(pressed);
            }
        }

        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(held[i]))
            {
                input.Release(Keys[held[i]]);
                held.RemoveAt(i);
            }
            else if (held[i] is KeyboardKey.Backspace or KeyboardKey.Delete && Raylib.IsKeyPressedRepeat(held[i]))
            {
                Strike(input, Keys[held[i]]);
            }
        }

        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            input.Type(char.ConvertFromUtf32(character));
        }
    }

    /// <summary>A new press, also of a key that was let go and struck again between two frames.</summary>
    private static void Strike(InputState input, Key key)
    {
        input.Release(key);
        input.Press(key);
    }
}
