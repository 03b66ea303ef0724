/*
 * Collects one side of a transaction through chained Add calls, for AnalyticsJson to write out.
 * Complete it before its event is recorded, because the journal reads these lists on another
 * thread.
 */
namespace Corvantis.Platform.Analytics;

/// <summary>One side of a transaction: game currencies, items, real money, or nothing.</summary>
public sealed class Product
{
    private readonly List<Entry> virtualCurrencies = [];
    private readonly List<Entry> items = [];

    public readonly record struct Entry(string Name, string Type, int Amount);

    public readonly record struct Money(string? Code, int Hundredths);

    public IReadOnlyList<Entry> VirtualCurrencies => virtualCurrencies;

    public IReadOnlyList<Entry> Items => items;

    public Money? RealCurrency { get; init; }

    public Product AddVirtualCurrency(string name, string type, int amount)
    {
        // Entries are not merged: adding the same name twice keeps both, in call order.
        virtualCurrencies.Add(new Entry(name, type, amount));
        return this;
    }

    public Product AddItem(string name, string type, int amount)
    {
        items.Add(new Entry(name, type, amount));
        return this;
    }
}
