namespace Corvantis.Engine.Scenes;

/// <summary>One running game. Every static of the engine and the game resolves through the one that is current on the thread.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private EngineSystem[] systems = [];
    private object?[] states = new object?[64];
    private bool disposed;

    /// <summary>Starts an empty game and makes it current.</summary>
    public World(WorldOptions? options = null)
    {
        Options = options ?? new();
        Random = new(Options.Seed);
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public WorldOptions Options { get; }

    public InputState Input { get; } = new();

    public bool QuitRequested { get; internal set; }

    public bool HasFocus { get; private set; } = true;

    internal RandomSource Random { get; }

    internal GameClock Clock { get; } = new();

    internal TickList Ticks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal DelayedCalls Calls { get; } = new();

    public World MakeCurrent() => current = this;

    /// <summary>Hands the game a service, replacing an earlier one of that type. The game disposes of it when it ends.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>Tells the game that the window lost or regained the focus.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        MakeCurrent();
        HasFocus = focused;
        if (!focused)
        {
            Input.ReleaseAll();
        }

        Broadcast(focused ? Callback.Resume : Callback.Pause);
    }

    /// <summary>Ends the game in good order: components hear of the quit, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        MakeCurrent();
        Broadcast(Callback.Quit);
        DestroySceneObjects();
        DestroyRoots(_ => true);
        RunSystems(system => system.Shutdown());
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().Reverse())
        {
            service.Dispose();
        }

        current = null;
    }

    internal T? FindService<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    internal T GetState<T>(int slot) where T : class, new() =>
        slot < states.Length && states[slot] is T state ? state : AddState(slot, new T());

    private T AddState<T>(int slot, T state) where T : class
    {
        if (slot >= states.Length)
        {
            Array.Resize(ref states, slot * 2);
        }

        states[slot] = state;
        if (state is EngineSystem system)
        {
            systems = [.. systems.Append(system).OrderBy(known => known.Order)];
        }

        return state;
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>(includeInactive: true))
        {
            if (!component.IsDestroyed)
            {
                component.Call(callback);
            }
        }
    }
}
