namespace Corvantis.Platform.Store;

/// <summary>A confirmed payment. It stays open until the game says that it has delivered what was bought.</summary>
public sealed record StoreReceipt(string OrderId, string ProductId, decimal Price, string CurrencyCode, DateTime PaidAt)
{
    public bool Consumed { get; init; }

    /// <summary>What the store signs and hands over with the payment.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string Json => $$"""{"orderId":"{{OrderId}}","productId":"{{ProductId}}","purchaseTime":"{{PaidAt:O}}"}""";
}
