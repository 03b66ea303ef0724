namespace Corvantis.Tests;

public sealed class WholeRaceTests : RaceTest
{
    public static TheoryData<TipoCarrera> EveryType => [.. Enum.GetValues<TipoCarrera>()];

    [Theory]
    [MemberData(nameof(EveryType))]
    public void Good_driving_wins_without_a_reset(TipoCarrera type)
    {
        Start(type, new GoodDriver());

        var report = Trial.RunToEnd();

        Assert.Equal((true, 0, 0), (report.Won, report.Resets, report.Errors));
        Assert.Equal((1, 0), (DatosPerfil.Instance.CarrerasGanadas, DatosPerfil.Instance.CarrerasPerdidas));
        Game.Run(1.1f);
        Assert.Equal((0, 1), (Time.Scale, Prefs.GetInt("TotalPlayedCount")));
    }

    [Theory]
    [MemberData(nameof(EveryType))]
    public void Doing_nothing_loses(TipoCarrera type)
    {
        Start(type, new IdleDriver());
        if (type == TipoCarrera.PVP)
        {
            Race.meta.Transform.Position = new(0, 0, 500);
        }

        Assert.False(Trial.RunToEnd().Won);
        Game.RunFrames(2);
        Assert.Equal((0, 1), (DatosPerfil.Instance.CarrerasGanadas, DatosPerfil.Instance.CarrerasPerdidas));
    }

    [Fact]
    public void The_good_driver_also_wins_with_tilt_steering_and_an_uneven_frame_rate()
    {
        Start(TipoCarrera.Objetos, new GoodDriver());
        Prefs.SetInt("ControllerType", 1);
        Race.carController.GetControllerType();
        Game.World.FindFirst<ZWK_MobileButtons>()!.Initialization();
        var frames = new RandomSource(1);

        while (!Player.gameOver)
        {
            Game.World.Step(frames.Range(1 / 90f, 1 / 18f));
        }

        Assert.True(Race.playerWins);
    }

    [Fact]
    public void A_seed_decides_the_whole_race()
    {
        string Play(int seed)
        {
            Start(TipoCarrera.PVP, new WildDriver(1), new() { Seed = seed });
            Trial.Run(20);
            return Trial.Report.Hash;
        }

        string first = Play(5);

        Assert.Equal(first, Play(5));
        Assert.NotEqual(first, Play(6));
    }

    [Fact]
    public void Wild_driving_breaks_nothing_however_far_it_goes()
    {
        Start(TipoCarrera.UnSentido, new WildDriver(3));

        Trial.Endless().Run(240);

        Assert.Equal(0, Trial.Report.Errors);
        Assert.True(Trial.Report.Hits > 10);
        Assert.True(Player.distance * 1000 > 3 * Race.worldLength);
        Assert.InRange(Player.Transform.Position.Z, 0, Race.worldLength + 120);
    }

    [Fact]
    public void Half_an_hour_of_wild_driving_stays_finite_and_error_free_across_many_shifts()
    {
        // A race with a finish line ends before the world ever moves back; collecting goes on, pickups and all.
        Start(TipoCarrera.Objetos, new WildDriver(4));

        // The digest looks at the player, the camera and every car on the road in every frame.
        Assert.False(Trial.Endless().Run(30 * 60));

        Assert.Equal(0, Trial.Report.Errors);
        float shifts = Player.distance * 1000 / Race.worldLength;
        Assert.True(shifts > 20, $"The world moved back only {shifts:0.#} times.");
        Assert.NotEmpty(CarsOnRoad);
    }

    [Fact]
    public void The_same_seed_gives_the_same_race_in_another_process()
    {
        static string Hash() =>
            PlaytestProcess.Run("race", "--mission", "3", "--seed", "7", "--driver", "wild").GetProperty("hash").GetString()!;

        Assert.Equal(Hash(), Hash());
    }
}

public sealed class RaceGarbageTests
{
    /// <summary>
    /// Measured in a process of its own: there a full collection can only be the race's doing, while in this one any other
    /// test's garbage, or its threads still winding down, would count against it.
    /// </summary>
    [Fact]
    public void A_duel_in_traffic_makes_next_to_no_garbage_and_never_a_full_collection()
    {
        var bench = PlaytestProcess.Run("bench", "--seconds", "20");

        Assert.InRange(bench.GetProperty("bytesPerFrame").GetInt64(), 0, 255);
        Assert.Equal(0, bench.GetProperty("gen2").GetInt32());
    }
}

/// <summary>For tests that weigh the whole process's memory, which games played beside them would swell.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "Alone";
}
