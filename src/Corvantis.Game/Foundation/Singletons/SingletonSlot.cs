namespace Corvantis.Game.Foundation;

/// <summary>One game's record of the manager of a type.</summary>
/// <remarks>
/// The record does not keep its manager alive: the scene that holds the manager does, for as long as it lasts. Held on to, an
/// ended scene's manager would keep the whole of that scene in memory, as all its objects refer to one another; forgotten as
/// it is destroyed, it would read as none to the objects of its own tree that unsubscribe from it as they go.
/// </remarks>
internal sealed class SingletonSlot<T> where T : Component
{
    private readonly WeakReference<T?> registered = new(null);

    public T? Instance
    {
        get => registered.TryGetTarget(out var manager) ? manager : null;
        set => registered.SetTarget(value);
    }

    public bool Instantiated { get; set; }
}
