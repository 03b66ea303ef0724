namespace Corvantis.Platform.Store;

/// <summary>One product of the store: its id, and once the store is connected its price and how the player's region writes it.</summary>
public sealed record StoreProduct(string Id)
{
    /// <summary>The price as the store shows it, "" until the store has answered.</summary>
    public string LocalizedPrice { get; init; } = "";

    public decimal Price { get; init; }

    public string CurrencyCode { get; init; } = "";
}
