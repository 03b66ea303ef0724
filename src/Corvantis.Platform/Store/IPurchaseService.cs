namespace Corvantis.Platform.Store;

/// <summary>
/// Sells the game's products for real money. Every reply comes on the game's thread, on a later frame. A paid receipt stays
/// open until <see cref="Consume"/>, so that a purchase whose delivery was cut short can be delivered at the next start.
/// </summary>
public interface IPurchaseService
{
    bool IsConnected { get; }

    /// <summary>The products set up with <see cref="Connect"/>, completed with their prices once connected.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Paid and not yet delivered.</summary>
    IReadOnlyList<StoreReceipt> OpenReceipts { get; }

    void Connect(IEnumerable<ProductDefinition> products, Action<bool> finished);

    void Purchase(string productId, Action<PurchaseResult> finished);

    /// <summary>Closes a receipt once its product has been delivered.</summary>
    void Consume(string orderId);

    /// <summary>Hands back, through <paramref name="found"/>, every receipt that is still open.</summary>
    void Restore(Action<IReadOnlyList<StoreReceipt>> found);
}
