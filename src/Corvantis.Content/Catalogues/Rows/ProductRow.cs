namespace Corvantis.Content.Catalogues;

/// <summary>An entry of products.json: a product sold for real money and its price in US dollars.</summary>
public sealed record ProductRow(string Id, decimal Price) : ITableRow
{
    public IEnumerable<(bool Holds, string Otherwise)> Rules() =>
    [
        (Enum.TryParse<PurchaseDirector.PurchaseItems>(Id, out _), $"there is no product \"{Id}\""),
        (Price > 0, "a product must cost something"),
    ];
}
