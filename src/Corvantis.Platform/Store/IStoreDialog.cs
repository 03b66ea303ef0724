namespace Corvantis.Platform.Store;

/// <summary>Something in the game that can ask the player to confirm or cancel a payment.</summary>
public interface IStoreDialog
{
    bool IsOpen { get; }

    /// <summary>Calls <paramref name="answered"/> exactly once: true when the player confirms.</summary>
    void Ask(StoreProduct product, Action<bool> answered);
}
