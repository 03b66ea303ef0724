namespace Corvantis.Platform.Analytics;

/// <summary>A named event and its parameters in order: ints, floats, bools, texts, GUIDs or products.</summary>
public sealed class AnalyticsEvent(string name)
{
    private readonly OrderedDictionary<string, object?> parameters = [];

    public string Name { get; } = name;

    public IReadOnlyDictionary<string, object?> Parameters => parameters;

    /// <summary>An event that opens with the four parameters of every transaction.</summary>
    public static AnalyticsEvent Transaction(string eventName, string? name, string type, Product received, Product spent) =>
        new AnalyticsEvent(eventName)
            .Add("transactionName", name)
            .Add("transactionType", type)
            .Add("productsReceived", received)
            .Add("productsSpent", spent);

    public AnalyticsEvent Add(string parameter, object? value)
    {
        parameters[parameter] = value;
        return this;
    }
}
