namespace Corvantis.Game.Foundation;

/// <summary>One game's record of the manager of a type.</summary>
internal sealed class SingletonSlot<T> where T : Component
{
    public T? Instance { get; set; }

    public bool Instantiated { get; set; }
}
