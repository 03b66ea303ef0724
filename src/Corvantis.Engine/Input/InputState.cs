using System.Text;

namespace Corvantis.Engine.Input;

/// <summary>The host's end of the input: it queues events, and each frame takes as many as it can without losing one.</summary>
public sealed class InputState
{
    /// <summary>The keys that delete or move the caret in a text field.</summary>
    private static readonly ulong Editing = Bit(Key.Backspace) | Bit(Key.Delete) | Bit(Key.Left) | Bit(Key.Right) | Bit(Key.Home) | Bit(Key.End);

    private readonly Queue<InputEvent> queue = [];
    private readonly StringBuilder typed = new();

    private enum Kind { Press, Release, Move, Scroll, Type }

    /// <summary>The pad's left stick, −1 to 1 on each axis and exactly zero at rest.</summary>
    public Vector2 Stick { get; set; }

    internal ulong Held { get; private set; }

    internal ulong Changed { get; private set; }

    internal Vector2 Pointer { get; private set; } = new(-1, -1);

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    public void Press(Key key) => queue.Enqueue(new(Kind.Press, key));

    public void Release(Key key) => queue.Enqueue(new(Kind.Release, key));

    /// <summary>In window pixels from the bottom-left corner.</summary>
    public void MovePointer(Vector2 position) => queue.Enqueue(new(Kind.Move, Value: position));

    /// <summary>In notches; positive is away from the player.</summary>
    public void Scroll(float notches) => queue.Enqueue(new(Kind.Scroll, Value: new(0, notches)));

    public void Type(string text) => queue.Enqueue(new(Kind.Type, Text: text));

    public void ReleaseAll()
    {
        Stick = Vector2.Zero;
        foreach (var key in Enum.GetValues<Key>())
        {
            Release(key);
        }
    }

    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal void BeginFrame()
    {
        Changed = 0;
        Wheel = 0;
        typed.Clear();
        while (queue.TryPeek(out var next) && TryApply(next))
        {
            queue.Dequeue();
        }

        Typed = typed.ToString();
    }

    /// <summary>Refuses an event that would hide an earlier one of this frame, so that a tap lasts at least one frame.</summary>
    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move when (Changed & Bit(Key.Pointer)) != 0:
                return false;
            case Kind.Move:
                Pointer = input.Value;
                return true;
            case Kind.Scroll:
                Wheel += input.Value.Y;
                return true;
            case Kind.Type when (Changed & Held & Editing) != 0:
                // A text field applies a frame's letters before its keys, so a letter typed after one of these waits
                // for the next frame rather than be deleted or misplaced by a key struck before it.
                return false;
            case Kind.Type:
                typed.Append(input.Text);
                return true;
        }

        ulong bit = Bit(input.Key);
        if (((Held & bit) != 0) == (input.Kind == Kind.Press))
        {
            return true;
        }

        if ((Changed & bit) != 0)
        {
            return false;
        }

        Held ^= bit;
        Changed |= bit;
        return true;
    }

    private readonly record struct InputEvent(Kind Kind, Key Key = default, Vector2 Value = default, string? Text = null);
}
