/*
 * Focus takes over EventSystem.Current.Typing, ending the edit of the field that held it, and
 * remembers the text it started from. While focused, Update runs Edit, which applies typed
 * characters and struck keys through Replace and then checks whether the editing is over. Replace
 * writes through Value, so Changed is raised as the text changes. Unfocus finishes with EditEnded;
 * Esc and disabling drop the focus without it.
 */
namespace Corvantis.Engine.Ui;

/// <summary>
/// One line of editable text. Enter or a click elsewhere ends the editing; Esc calls it off and puts the old text back.
/// </summary>
public sealed class InputField : Component, IPointerDown
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    private string before = "";
    private int caret;
    private float lastEdit;
    /// <summary>
    /// Real time from which a held key strikes again. The keys share it, so a fresh press of one
    /// also delays another that is held.
    /// </summary>
    private float repeatAt;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public required Text Text { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the text, anchored at its centre; it blinks where the next character goes.</summary>
    public RectTransform? Caret { get; set; }

    /// <summary>
    /// Checked only for typed characters; a longer text set through Value is kept whole.
    /// </summary>
    public int CharacterLimit { get; set; } = 32;

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => Text.Value;
        set
        {
            bool changed = value != Text.Value;
            Text.Value = value;
            caret = value.Length;
            if (changed)
            {
                Changed?.Invoke(value);
            }
        }
    }

    public void Focus()
    {
        if (IsRunning && Interactable && !IsFocused)
        {
            // Must come before this field's own claim, because dropping the focus sets Typing to
            // null.
            EventSystem.Current.Typing?.Unfocus();
            (EventSystem.Current.Typing, EventSystem.Current.Selected) = (this, Object);
            (IsFocused, before, caret, lastEdit) = (true, Value, Value.Length, Time.RealElapsed);
        }
    }

    /// <summary>Ends the editing and raises <see cref="EditEnded"/>.</summary>
    public void Unfocus()
    {
        if (DropFocus())
        {
            EditEnded?.Invoke(Value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Focus();

    protected override void OnDisable() => DropFocus();

    protected override void Update()
    {
        if (IsFocused)
        {
            Edit();
        }

        Placeholder?.Active = Text.Length == 0 && !IsFocused;
        if (Caret is not null)
        {
            // Lit for the first 0.55 of each second since the last edit or struck key, so it stays
            // lit while a key repeats.
            Caret.Object.Active = IsFocused && (Time.RealElapsed - lastEdit) % 1 < 0.55f;
            Caret.AnchoredPosition = new(IsFocused ? Text.OffsetOf(caret) : 0, 0);
        }
    }

    private bool DropFocus()
    {
        if (!IsFocused)
        {
            return false;
        }

        (IsFocused, EventSystem.Current.Typing) = (false, null);
        Caret?.Object.Active = false;
        return true;
    }

    private void Edit()
    {
        // The text can be shortened through Text itself, and a caret past its end would make
        // Insert throw.
        caret = Math.Min(caret, Text.Length);
        foreach (char typed in Controls.Typed)
        {
            if (Text.Length < CharacterLimit && !char.IsControl(typed) && Text.Font.Has(typed))
            {
                Replace(caret, 0, typed.ToString());
            }
        }

        if (Strikes(Key.Backspace) && caret > 0)
        {
            Replace(caret - 1, 1, "");
        }

        if (Strikes(Key.Delete) && caret < Text.Length)
        {
            Replace(caret, 1, "");
        }

        // Left wins over Right when both strike; Home and End override either.
        int step = Strikes(Key.Left) ? -1 : Strikes(Key.Right) ? 1 : 0;
        caret = Strikes(Key.Home) ? 0 : Strikes(Key.End) ? Text.Length : Math.Clamp(caret + step, 0, Text.Length);

        if (Controls.WasPressed(Key.Escape))
        {
            Value = before;
            DropFocus();
        }
        else if (Controls.WasPressed(Key.Enter) || !Interactable || EventSystem.Current.Selected != Object)
        {
            Unfocus();
        }
    }

    private void Replace(int start, int length, string inserted)
    {
        // The setter moves the caret to the end, so its real place is set afterwards. Backspace at
        // 3 in "abcd" removes index 2: the text becomes "abd" and the caret goes to 3, then 2.
        Value = Value.Remove(start, length).Insert(start, inserted);
        (caret, lastEdit) = (start + inserted.Length, Time.RealElapsed);
    }

    /// <summary>Whether the key was pressed, or has been held long enough to repeat.</summary>
    private bool Strikes(Key key)
    {
        // A key pressed at 10.0 s and held strikes again from 10.4 s, then at least 0.04 s apart.
        bool fresh = Controls.WasPressed(key);
        if (!fresh && !(Controls.IsHeld(key) && Time.RealElapsed >= repeatAt))
        {
            return false;
        }

        (repeatAt, lastEdit) = (Time.RealElapsed + (fresh ? RepeatDelay : RepeatInterval), Time.RealElapsed);
        return true;
    }
}
