namespace Corvantis.Tests;

/// <summary>The whole game, as a new player meets it: the lessons, then all the missions, paid for by the races alone.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_wins_every_mission_and_the_top_level_with_the_cars_the_races_paid_for()
    {
        var report = Campaign.Play(seed: 1);

        Assert.Equal((52, 10, 0, Campaign.OpeningMissions), (report.MissionsWon, report.Level, report.Errors, report.OpeningFirstTries));
        Assert.InRange(report.Races, 53, 80);
        Assert.InRange(report.CarsOwned, 2, Tables.Cars.Count(car => car.Payment != Payment.Videos));
        Assert.Equal((int)FTUE.Race_End_3, report.Landmarks);
    }

    [Fact]
    public void Doing_nothing_wins_no_mission_and_the_campaign_gives_up_at_its_race_limit()
    {
        var report = Campaign.Play(seed: 1, driver: "idle");

        Assert.Equal((0, 80, 0), (report.MissionsWon, report.Races, report.Errors));
        Assert.False(report.Fair);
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

/// <summary>The whole game played as a person plays it; a class of its own, so that this longest of campaigns runs beside the others.</summary>
public sealed class PersonCampaignTests
{
    [Fact]
    public void A_player_with_a_persons_eyes_and_hands_wins_the_first_missions_at_once_and_every_mission_in_time()
    {
        var report = Campaign.Play(seed: 1, driver: "person");

        Assert.True(report.Fair, $"{report}");
        Assert.Equal(Campaign.OpeningMissions, report.OpeningFirstTries);
        Assert.InRange(report.Races, 53, 120);
    }
}
