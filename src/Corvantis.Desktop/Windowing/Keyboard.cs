using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>
/// Passes keys and typed text to the game. Presses come from the event queue, so the shortest tap counts; a key that is
/// down stays down until it has been seen up at two reads in a row, or is struck again before it could repeat, so that its
/// auto-repeat never reads as a new press.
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

    /// <summary>
    /// How long a key is down before its first auto-repeat, at the least on any common desktop. Until then a held key
    /// that is struck again was let go and struck by the player, however briefly it was up.
    /// </summary>
    private const double RepeatDelay = 0.2;

    /// <summary>
    /// The keys that are down as far as the game knows, with F11, which the window keeps to itself, and the earliest
    /// each can have gone down: the read before the one that heard it.
    /// </summary>
    private readonly List<(KeyboardKey Key, double Since)> held = [];

    /// <summary>Held keys that were up at the last read: let go if they are still up at this one.</summary>
    private readonly HashSet<KeyboardKey> lifting = [];

    /// <summary>The keys that went down since the last read, which were therefore not up all along.</summary>
    private readonly HashSet<KeyboardKey> struck = [];

    // What the window heard since the last read, each in its order.
    private readonly List<KeyboardKey> presses = [];
    private readonly List<int> characters = [];

    /// <summary>When the keys were read last; none can have gone down unheard before it.</summary>
    private double lastRead = double.NegativeInfinity;

    public Keyboard(GameWindow window)
        : this(new WindowKeys(), window.ToggleFullScreen)
    {
    }

    public void Read(InputState input)
    {
        double now = source.Now;
        struck.Clear();
        presses.Clear();
        characters.Clear();
        while (source.NextPressed() is not KeyboardKey.Null and var key)
        {
            presses.Add(key);
        }

        while (source.NextCharacter() is not 0 and var character)
        {
            characters.Add(character);
        }

        // The window keeps the keys and the characters apart. When each key that types gave one character, as it does
        // in plain typing, every character goes back beside its key, so that a letter typed after a Backspace in the
        // same frame survives it. A dead key, a held letter's repeats or a character sent without a key leave the
        // order unknown: then the characters come first, as the text field has always taken them.
        bool paired = presses.Count(Types) == characters.Count;
        int typed = 0;
        if (!paired)
        {
            TypeUpTo(input, characters.Count, ref typed);
        }

        foreach (var pressed in presses)
        {
            if (paired && Types(pressed))
            {
                TypeUpTo(input, typed + 1, ref typed);
            }

            if (pressed != KeyboardKey.F11 && !Keys.ContainsKey(pressed))
            {
                continue;
            }

            struck.Add(pressed);
            int at = held.FindIndex(down => down.Key == pressed);
            if (at < 0)
            {
                held.Add((pressed, lastRead));
                Strike(input, pressed);
            }
            else if (now - held[at].Since < RepeatDelay)
            {
                // Too soon for a repeat: the player tapped it again.
                lifting.Remove(pressed);
                Strike(input, pressed);
            }
            else
            {
                // Possibly down long enough to repeat, and not seen up for long: a repeat, which only the keys that
                // delete act on. Repeats that piled up during a long frame come here too.
                RepeatTyping(input, pressed);
            }
        }

        for (int i = held.Count - 1; i >= 0; i--)
        {
            var key = held[i].Key;
            if (source.IsDown(key))
            {
                lifting.Remove(key);
                if (source.IsRepeated(key))
                {
                    RepeatTyping(input, key);
                }
            }
            else if (struck.Contains(key))
            {
                // Its repeats come quicker than the frames: up now, but down in between, so this is its first read up.
                lifting.Add(key);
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

        lastRead = now;
    }

    /// <summary>
    /// Whether the key types a character when no Ctrl or Alt is down: letters, digits, signs, the space, the keypad's, and
    /// the two keys that some layouts add beside Shift and Enter, which the window numbers 161 and 162.
    /// </summary>
    private static bool Types(KeyboardKey key) => key is KeyboardKey.Space or (>= KeyboardKey.Apostrophe and <= KeyboardKey.Grave)
        or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd) or KeyboardKey.KpEqual or (KeyboardKey)161 or (KeyboardKey)162;

    private void TypeUpTo(InputState input, int count, ref int typed)
    {
        for (; typed < count; typed++)
        {
            input.Type(char.ConvertFromUtf32(characters[typed]));
        }
    }

    /// <summary>A new press, also of a key that was let go and struck again between two reads.</summary>
    private void Strike(InputState input, KeyboardKey key)
    {
        if (key == KeyboardKey.F11)
        {
            toggleFullScreen();
        }
        else
        {
            input.Release(Keys[key]);
            input.Press(Keys[key]);
        }
    }

    /// <summary>A held key that deletes strikes once more at each repeat, as it does in any text field.</summary>
    private void RepeatTyping(InputState input, KeyboardKey key)
    {
        if (key is KeyboardKey.Backspace or KeyboardKey.Delete)
        {
            Strike(input, key);
        }
    }
}
