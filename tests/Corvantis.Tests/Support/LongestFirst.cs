using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Corvantis.Tests.LongestFirst", "Corvantis.Tests")]

namespace Corvantis.Tests;

/// <summary>
/// Starts the collections that take minutes before the many that take seconds: the run lasts at least as long as its longest
/// collection, and one that starts last would add all of its length to the end.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    /// <summary>The longest first: the window tests take turns on one display, and the rest play whole campaigns or duels.</summary>
    private static readonly string[] Longest =
    [
        WindowCollection.Name, nameof(PersonCampaignTests), nameof(DishonestPeerTests), nameof(RoomDuelTests), nameof(CampaignTests),
        nameof(DrivingFeelTests), nameof(MonkeyTests), nameof(WholeRaceTests), nameof(DrivingTutorialTests), nameof(MenuGuideTests),
    ];

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(Rank).ThenBy(collection => collection.UniqueID);

    /// <summary>A class's own collection is named after the class, with its namespace.</summary>
    private static int Rank(ITestCollection collection)
    {
        int rank = Array.FindIndex(Longest, name => collection.DisplayName == name || collection.DisplayName.EndsWith($".{name}", StringComparison.Ordinal));
        return rank < 0 ? Longest.Length : rank;
    }
}
