namespace Corvantis.Playtest;

/// <summary>One thing that the tool can do. It reads its options, calls <see cref="Arguments.Finish"/> and returns its findings.</summary>
internal sealed record Verb(string Name, string Options, Func<Arguments, object> Run);

/// <summary>Every verb of the tool.</summary>
internal static class Verbs
{
    public static Verb[] All { get; } =
    [
        new("shots", ShotsVerb.Options, ShotsVerb.Run),
        new("sounds", "--out DIR", SoundsVerb.Run),
        new("postcards", "--out DIR", PostcardsVerb.Run),
        new("drive", "[--seed N]", DriveVerb.Run),
        new("race", RaceVerb.Options, RaceVerb.Run),
        new("bench", BenchVerb.Options, BenchVerb.Run),
        new("room", RoomVerb.Options, RoomVerb.Run),
        new("campaign", CampaignVerb.Options, CampaignVerb.Run),
        new("monkey", MonkeyVerb.Options, MonkeyVerb.Run),
    ];
}
