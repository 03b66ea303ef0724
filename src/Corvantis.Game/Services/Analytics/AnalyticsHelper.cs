namespace Corvantis.Game.Services;

/// <summary>The analytics layer: a status that the whole game keeps current, and events that copy their parameters from it.</summary>
public sealed partial class AnalyticsHelper : PersistentSingleton<AnalyticsHelper>
{
    public required LootElement softCoin;
    public required LootElement hardCoin;

    private readonly Dictionary<StatusKey, object?> currentStatus = [];
    private readonly Product emptyProduct = new();

    /// <summary>The list of status entries that each event carries; it never changes.</summary>
    private readonly IReadOnlyDictionary<AnalyticsEventTypes, IReadOnlyList<string>> parameters = EventCatalogue.Parameters;

    /// <summary>An entry of the status, or null.</summary>
    public object? this[StatusKey key] => currentStatus.GetValueOrDefault(key);

    public void UpdateInt(StatusKey key, int value) => currentStatus[key] = value;

    public void UpdateString(StatusKey key, string? value) => currentStatus[key] = value;

    public void UpdateBool(StatusKey key, bool value) => currentStatus[key] = value;

    public void RemoveString(StatusKey key) => currentStatus.Remove(key);

    public string? GetCurrentScreen() => this[CommonParameters.commonScreen] as string;

    public void SendEvent(AnalyticsEventTypes type) => Record(type, new AnalyticsEvent(type.ToString()));

    /// <summary>Some events have a transaction name of their own, whatever <paramref name="name"/> says.</summary>
    public void SendTransaction(
        TransactionType transactionType, AnalyticsEventTypes eventType, Product received, Product spent, string? name = null)
    {
        string? chosen = eventType switch
        {
            AnalyticsEventTypes.social_login => "login",
            AnalyticsEventTypes.openChest => "chest",
            AnalyticsEventTypes.roulette => "roulette",
            AnalyticsEventTypes.customADSuccess => this[OtherParameters.customADName] as string,
            AnalyticsEventTypes.missionRewarded => this[MissionParameters.missionName] as string,
            _ => name,
        };
        Record(eventType, AnalyticsEvent.Transaction(eventType.ToString(), chosen, transactionType.ToString(), received, spent));
    }

    private void Record(AnalyticsEventTypes type, AnalyticsEvent happening)
    {
        foreach (string name in parameters[type])
        {
            if (currentStatus.TryGetValue(name, out object? value))
            {
                happening.Add(name, value);
            }
            else
            {
                Log.Warning("Key not found: " + name);
            }
        }

        Host.Get<IAnalyticsService>().Record(happening);
    }
}
