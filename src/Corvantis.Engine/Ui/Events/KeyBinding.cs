namespace Corvantis.Engine.Ui;

/// <summary>Keys that press this element just as a pointer would, whenever a pointer could.</summary>
public sealed class KeyBinding(params Key[] keys) : Component
{
    private bool down;

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>
    /// Whether a key that is already held presses the element when it becomes usable: right for pedals, wrong for dialogs.
    /// </summary>
    public bool PressesWhileHeld { get; init; } = true;

    private bool IsUsable => Object.Get<Button>() is not { IsUsable: false } && UiProbe.ClickPoint(Object) is not null;

    private PointerEvent Middle => new(RectTransform.WorldRect.Center, default, RectTransform.WorldRect.Center);

    internal void Poll(bool keysFree)
    {
        bool held = false, fresh = false;
        foreach (var key in keys)
        {
            held |= Controls.IsHeld(key);
            fresh |= Controls.WasPressed(key);
        }

        if (!held && !down)
        {
            return;
        }

        bool usable = keysFree && IsUsable;
        if (!down && usable && (fresh || PressesWhileHeld))
        {
            down = true;
            PointerDispatch.Down(Object, Middle);
        }
        else if (down && !(held && usable))
        {
            LetGo();
            if (usable && World.Current.HasFocus)
            {
                PointerDispatch.Click(Object, Middle);
            }
        }
    }

    protected override void OnEnable() => EventSystem.Current.KeyBindings.Add(this);

    protected override void OnDisable()
    {
        EventSystem.Current.KeyBindings.Remove(this);
        if (down)
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        down = false;
        PointerDispatch.Up(Object, Middle);
    }
}
