using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>
/// Passes keys and typed text to the game. Presses come from the event queue, so the shortest tap counts; a key that is
/// down stays down until it has been seen up at two reads in a row, so that its auto-repeat never reads as a new press.
/// </summary>
/// <remarks>
/// Some displays send a held key's repeats as a release and a press a moment apart, which reach us within one frame or
/// in two frames that follow each other. Read as they come, each would press again whatever button a held key lies on.
/// </remarks>
internal sealed class Keyboard(IKeySource source, Action toggleFullScreen)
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

    /// <summary>The keys that are down as far as the game knows, with F11, which the window keeps to itself.</summary>
    private readonly List<KeyboardKey> held = [];

    /// <summary>Held keys that were up at the last read: let go if they are still up at this one.</summary>
    private readonly HashSet<KeyboardKey> lifting = [];

    public Keyboard(GameWindow window)
        : this(new WindowKeys(), window.ToggleFullScreen)
    {
    }

    public void Read(InputState input)
    {
        while (source.NextPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed != KeyboardKey.F11 && !Keys.ContainsKey(pressed))
            {
                continue;
            }

            if (held.Contains(pressed))
            {
                // Struck again without being seen up for long: a repeat, which only the keys that delete act on.
                RepeatTyping(input, pressed);
            }
            else if (pressed == KeyboardKey.F11)
            {
                held.Add(pressed);
                toggleFullScreen();
            }
            else
            {
                held.Add(pressed);
                input.Press(Keys[pressed]);
            }
        }

        for (int i = held.Count - 1; i >= 0; i--)
        {
            var key = held[i];
            if (source.IsDown(key))
            {
                lifting.Remove(key);
                if (source.IsRepeated(key))
                {
                    RepeatTyping(input, key);
                }
            }
            else if (!lifting.Add(key))
            {
                lifting.Remove(key);
                held.RemoveAt(i);
                if (Keys.TryGetValue(key, out var released))
                {
                    input.Release(released);
                }
            }
        }

        while (source.NextCharacter() is not 0 and var character)
        {
            input.Type(char.ConvertFromUtf32(character));
        }
    }

    /// <summary>A held key that deletes strikes once more at each repeat, as it does in any text field.</summary>
    private static void RepeatTyping(InputState input, KeyboardKey key)
    {
        if (key is KeyboardKey.Backspace or KeyboardKey.Delete)
        {
            input.Release(Keys[key]);
            input.Press(Keys[key]);
        }
    }
}
