namespace Corvantis.Game.Foundation;

/// <summary>The base of a manager that survives every scene load.</summary>
public abstract class PersistentSingleton<T> : SingletonBehaviour<T> where T : PersistentSingleton<T>
{
    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
        {
            Object.KeepAcrossLoads();
        }
    }

    // The copies that later scenes bring along must not clear the flag of the first.
    protected override void OnDestroy() { }
}
