namespace Corvantis.Platform.Store;

/// <summary>How a purchase ended. A failed one carries a response code and no receipt.</summary>
public sealed record PurchaseResult(bool Success, int ResponseCode, StoreProduct? Product, StoreReceipt? Receipt)
{
    /// <summary>The store's code for a purchase that the player called off.</summary>
    public const int Cancelled = -1005;

    /// <summary>The store could not be reached, or knows no such product.</summary>
    public const int Unavailable = 3;

    /// <summary>Another purchase is waiting for the player's answer.</summary>
    public const int Busy = 7;

    public static PurchaseResult Failed(int code, StoreProduct? product = null) => new(false, code, product, null);
}
