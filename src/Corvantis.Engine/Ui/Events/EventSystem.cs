namespace Corvantis.Engine.Ui;

/// <summary>Turns the pointer and the keys into events of the interface, at the start of each frame.</summary>
public sealed class EventSystem : EngineSystem
{
    private readonly PointerTracker pointer = new();

    public EventSystem() => SceneLoader.Loaded += _ => (Enabled, Selected) = (true, null);

    public static EventSystem Current => PerGame.Get<EventSystem>();

    /// <summary>Off, whatever is held is let go and nothing can be pressed. Each new scene starts with it on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The object last pressed, or chosen by code.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>Whether the pointer is over something that would take a click, for the host's cursor.</summary>
    public bool IsOverButton => pointer.Pressable?.Get<Button>() is { IsUsable: true };

    internal int Overrides { get; set; }

    internal bool Listens => Enabled || Overrides > 0;

    /// <summary>The field being typed in; it has the keyboard to itself.</summary>
    internal InputField? Typing { get; set; }

    internal List<KeyBinding> KeyBindings { get; } = [];

    internal List<BackTarget> BackTargets { get; } = [];

    public override void BeginFrame()
    {
        pointer.Update(this);

        bool keysFree = Listens && Typing is null;
        for (int i = 0; i < KeyBindings.Count; i++)
        {
            KeyBindings[i].Poll(keysFree);
        }

        if (keysFree && (Controls.WasPressed(Key.Escape) || Controls.WasPressed(Key.PadStart)))
        {
            BackTarget.Topmost(BackTargets)?.GoBack();
        }
    }
}
