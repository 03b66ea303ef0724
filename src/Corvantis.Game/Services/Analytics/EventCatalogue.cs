/*
 * Builds, for each event type, the list of status names that AnalyticsHelper looks up when it
 * records that event. Most names come from whole parameter enumerations, so renaming or reordering
 * their members changes what is sent. Shared lists are put together first, and Build then picks or
 * extends one per type.
 */
using System.Collections.Frozen;
using static Corvantis.Game.Services.AnalyticsEventTypes;
using static Corvantis.Game.Services.OtherParameters;

namespace Corvantis.Game.Services;

/// <summary>Which status entries each event carries, in order.</summary>
public static class EventCatalogue
{
    /// <summary>
    /// Static initialisers run from top to bottom: each list must stay below those it spreads, and
    /// all of them above Parameters, which calls Build.
    /// </summary>
    private static readonly string[] Common = Enum.GetNames<CommonParameters>();
    private static readonly string[] Mission = [.. Enum.GetNames<MissionParameters>(), .. Common];
    /// <summary>
    /// Holds 9 finish names, 15 mission names and 15 common ones, 39 in all.
    /// </summary>
    private static readonly string[] MissionEnd = [.. Enum.GetNames<MissionFinishParameters>(), .. Mission];
    private static readonly string[] Video = [nameof(customADType), nameof(customADScreen), nameof(customADName), .. Common];

    /// <summary>Every event's list, built once: sending an event allocates no list.</summary>
    public static IReadOnlyDictionary<AnalyticsEventTypes, IReadOnlyList<string>> Parameters { get; } =
        Enum.GetValues<AnalyticsEventTypes>().ToFrozenDictionary(type => type, Build);

    /// <summary>
    /// Parameters calls this for each enum value, so an event type without an arm here throws while
    /// the class initialises, not when it is sent.
    /// </summary>
    private static IReadOnlyList<string> Build(AnalyticsEventTypes type) => type switch
    {
        missionStarted or missionAbandoned or missionRewarded => Mission,
        missionCompleted or missionFailed => MissionEnd,
        screenChange => [.. Common, nameof(screenNext)],
        useGUI => [.. Common, nameof(guiInteractor)],
        ftueLandmark => [.. Common, nameof(ftueStepNumber), nameof(ftueStepName)],
        customADRequest or customADFail or customADServed or customADSuccess or customADInterrupt => Video,
        appsFlyerAttribution => [.. Common, .. Enum.GetNames<AttributionParameters>()],
        transaction => [.. Enum.GetNames<PurchaseParameters>(), .. Common, nameof(specialOfferName)],
        social_action => [.. Common, nameof(socialActionName)],
        openChest => [.. Common, nameof(chestType)],
        accessoryUpgrade => [.. Common, nameof(carName), nameof(accesoryName), nameof(accesoryLevel)],
        buy or social_login or social_logout or roulette => Common,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such event."),
    };
}
