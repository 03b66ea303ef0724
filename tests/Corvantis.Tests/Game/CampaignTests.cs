namespace Corvantis.Tests;

/// <summary>The whole game, as a new player meets it: the lessons, then all the missions, paid for by the races alone.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_wins_every_mission_and_the_top_level_with_the_cars_the_races_paid_for()
    {
        var report = Campaign.Play(seed: 1);

        Assert.Equal((52, 10, 0), (report.MissionsWon, report.Level, report.Errors));
        Assert.InRange(report.Races, 53, 80);
        Assert.InRange(report.CarsOwned, 2, Tables.Cars.Count(car => car.Payment != Payment.Videos));
        Assert.Equal((int)FTUE.Race_End_3, report.Landmarks);
    }

    [Fact]
    public void Landmarks_count_only_while_each_follows_the_one_before()
    {
        static string Landmark(int step) => $$$"""{"name":"ftueLandmark","parameters":{"ftueStepNumber":{{{step}}}}}""";
        const string Other = """{"name":"screenChange","parameters":{}}""";

        Assert.Equal(3, LandmarkTrail.InOrder([Landmark(1), Other, Landmark(2), Landmark(3), Landmark(5), Landmark(4)]));
        Assert.Equal(0, LandmarkTrail.InOrder([Other, Landmark(2)]));
    }
}
