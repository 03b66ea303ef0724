namespace Corvantis.Game.Foundation;

/// <summary>One game's record of the manager of a type.</summary>
internal sealed class SingletonSlot<T> where T : Component
{
    public T? Instance { get; set; }

    public bool Instantiated { get; set; }

    /// <summary>
    /// Forgets the registered manager as it is destroyed, which reads as none from then on either way: held on, it would keep
    /// the whole of its ended scene in memory, as all that scene's objects refer to one another.
    /// </summary>
    public void LetGo(Component manager)
    {
        if (ReferenceEquals(Instance, manager))
        {
            Instance = null;
        }
    }
}
