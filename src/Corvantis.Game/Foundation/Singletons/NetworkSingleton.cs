namespace Corvantis.Game.Foundation;

/// <summary>The base of a scene's manager that is shared through a room; a second copy goes at the end of its frame.</summary>
public abstract class NetworkSingleton<T> : RoomComponent where T : NetworkSingleton<T>
{
    /// <summary>The registered manager, or null when there is none: ask <see cref="Instantiated"/> where that can happen.</summary>
    public static T Instance
    {
        get
        {
            if (Slot.Instance == null)
            {
                Log.Info("Returning null instance");
            }

            return Slot.Instance.OrNull()!;
        }
    }

    public static bool Instantiated => Slot.Instantiated;

    private static SingletonSlot<T> Slot => PerGame.Get<SingletonSlot<T>>();

    protected override void Awake()
    {
        Slot.Instantiated = true;
        if (Slot.Instance == null)
        {
            Slot.Instance = (T)this;
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        Slot.Instantiated = false;
        Slot.LetGo(this);
    }
}
