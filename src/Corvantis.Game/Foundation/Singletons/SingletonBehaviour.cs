namespace Corvantis.Game.Foundation;

/// <summary>The base of a manager that a scene holds exactly one of; a second copy destroys its own object as it wakes.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    /// <summary>The registered manager, or null when there is none: ask <see cref="Instantiated"/> where that can happen.</summary>
    public static T Instance => Slot.Instance.OrNull()!;

    public static bool Instantiated => Slot.Instantiated;

    private static SingletonSlot<T> Slot => PerGame.Get<SingletonSlot<T>>();

    protected override void Awake()
    {
        bool accepted = !Slot.Instantiated && Slot.Instance == null;
        Slot.Instantiated = true;
        if (accepted)
        {
            Slot.Instance = (T)this;
        }
        else
        {
            Object.DestroyNow();
        }
    }

    protected override void OnDestroy()
    {
        Slot.Instantiated = false;
        Slot.LetGo(this);
    }
}
