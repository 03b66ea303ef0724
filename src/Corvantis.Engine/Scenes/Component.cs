namespace Corvantis.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. An exception in a callback is logged and the frame goes on.</summary>
public abstract partial class Component : Entity
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool awake;
    private bool started;
    private bool notified;
    private bool removed;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public sealed override bool IsDestroyed => removed || owner is { IsDestroyed: true };

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                Refresh();
            }
        }
    }

    /// <summary>Whether the component is enabled on an active object: between OnEnable and OnDisable.</summary>
    public bool IsRunning { get; private set; }

    // Where the component stands in the lists of each update, or -1; and which updates it was found not to override.
    private int fixedSlot = -1, updateSlot = -1, lateSlot = -1;
    private Callbacks skipped;

    [Flags]
    private enum Callbacks : byte { None = 0, FixedUpdate = 1, Update = 2, LateUpdate = 4 }

    /// <summary>Removes this component alone at the end of the frame. <c>Object.Destroy()</c> takes the whole object.</summary>
    public void Remove() => World.Current.DestroyLater(this, 0);

    public void RemoveNow()
    {
        Enabled = false;
        NotifyDestroyed();
        removed = true;
        Object.Detach(this);
    }

    /// <summary>Names the meshes, textures and clips that this component uses, so that a load can bake them ahead.</summary>
    public virtual void CollectBakeables(ICollection<Bakeable> found) { }

    public override string ToString() => $"{GetType().Name} on '{owner}'";

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    // These three tell the game that they were not overridden, so that it stops calling them. An override never calls them.
    protected virtual void FixedUpdate() => skipped |= Callbacks.FixedUpdate;

    protected virtual void Update() => skipped |= Callbacks.Update;

    protected virtual void LateUpdate() => skipped |= Callbacks.LateUpdate;

    protected virtual void OnDisable() { }

    /// <summary>Once, and only on a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    /// <summary>Runs whatever callbacks the current switches call for.</summary>
    internal void Refresh()
    {
        if (owner?.World is not { } world || notified)
        {
            return;
        }

        if (!owner.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!awake)
        {
            awake = true;
            Call(Callback.Awake);
        }

        bool shouldRun = enabled && owner.ActiveInHierarchy && !notified;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            world.Ticks.Remove(this);
        }
        else if (started)
        {
            world.Ticks.Add(this);
        }
        else
        {
            world.Ticks.AwaitStart(this);
        }

        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue(TickList ticks)
    {
        if (IsRunning && !started)
        {
            started = true;
            ticks.Add(this);
            Call(Callback.Start);
        }
    }

    internal void NotifyDestroyed()
    {
        if (notified)
        {
            return;
        }

        notified = true;
        if (awake)
        {
            Call(Callback.Destroy);
        }

        StopAllRoutines();
        CancelCalls();
    }

    internal bool Skips(Callback callback) => (skipped & Flag(callback)) != 0;

    internal ref int TickSlot(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedUpdate: return ref fixedSlot;
            case Callback.Update: return ref updateSlot;
            case Callback.LateUpdate: return ref lateSlot;
            default: throw new ArgumentOutOfRangeException(nameof(callback));
        }
    }

    private static Callbacks Flag(Callback callback) => callback switch
    {
        Callback.FixedUpdate => Callbacks.FixedUpdate,
        Callback.Update => Callbacks.Update,
        Callback.LateUpdate => Callbacks.LateUpdate,
        _ => Callbacks.None,
    };

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Awake: Awake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause when awake: OnApplicationPause(true); break;
                case Callback.Resume when awake: OnApplicationPause(false); break;
                case Callback.Quit when awake: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
