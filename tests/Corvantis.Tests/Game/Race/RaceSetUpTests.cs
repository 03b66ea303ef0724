/*
 * Checks what a race looks like as it begins: the countdown, the choice of opponent, the mission
 * length in the analytics, city visits, pickups and music. Tests of the countdown or the
 * preparation use Enter, which returns before the race has started; the others use
 * StartOnEmptyRoad and look at a race already under way. Stored progress that influences the
 * set-up has to be written through the Progress step, before the race is built.
 */
namespace Corvantis.Tests;

public sealed class RaceSetUpTests : RaceTest
{
    [Fact]
    public void Both_cars_of_a_duel_roll_side_by_side_and_get_control_after_four_seconds()
    {
        Enter(RaceEntry.FirstOf(TipoCarrera.PVP));
        var rival = Race.opponentHandler!.carController;
        // Held through the whole countdown, so the cars staying level shows that the player's
        // input is ignored, not merely absent.
        Game.Hold(Key.Up);

        Game.Run(3.9f);

        Assert.False(Race.gameStarted || Race.carController.canControl || rival.canControl);
        Assert.Equal(-3, rival.Transform.Position.X - Player.Transform.Position.X, 0.05f);
        Assert.Equal(Player.Transform.Position.Z, rival.Transform.Position.Z, 0.5f);
        Assert.Empty(CarsOnRoad);
        Assert.Equal((Player.Transform, rival.Transform), (Traffic.player, Traffic.opponent));

        // Brings the total to 4.1 seconds, just past the moment when control is handed over.
        Game.Run(0.2f);

        Assert.True(Race.gameStarted && Race.carController.canControl && rival.canControl);
    }

    /// <summary>
    /// With the player at level 10, a streak of 5 gives a driver of level 1 in a beginner's car.
    /// One more win gives a driver of level 2 and a car from levels 7 to 10.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0, 1)]
    [InlineData(6, 2, 7, 10)]
    public void A_winning_streak_brings_a_better_driver_and_then_a_car_of_the_players_level(int streak, int skill, int lowest, int highest)
    {
        Enter(RaceEntry.FirstOf(TipoCarrera.PVP), setup: new()
        {
            Progress = () =>
            {
                // Both values decide the opponent, so they must be stored before the race picks
                // its driver and car.
                DatosPerfil.Instance.ContadorVictorias = streak;
                DataSaver.Instance.UpdateInt("PlayerLevel", 10);
            },
        });

        Assert.Equal(skill, Race.opponent!.Require<AI_CarController>().level);
        Assert.InRange(QV_PlayerCars.Instance.cars[Race.opponent.Require<QV_ModApplier>().carIndex].buyingLevel, lowest, highest);
    }

    [Theory]
    [InlineData(TipoCarrera.Contrarreloj)]
    [InlineData(TipoCarrera.DobleSentido)]
    [InlineData(TipoCarrera.PVP)]
    public void The_start_of_a_race_to_a_line_reports_the_missions_own_length(TipoCarrera type)
    {
        // The boot turns the log off, so the race is entered again with it on.
        Enter(RaceEntry.FirstOf(type));
        Log.Enabled = true;
        RaceEntry.FirstOf(type).Load();
        Game.RunFrames(1);
        var mission = ListaFases.Instance.GetFaseActual();

        Assert.Equal(mission.longitud, QV_GamePlayHandler.Instance.meta.Transform.Position.Z);
        Assert.Equal((int)mission.longitud, AnalyticsHelper.Instance[MissionParameters.missionRange]);

        // A duel is raced by the one-way rules, whose line names the goal instead.
        int logged = type == TipoCarrera.PVP ? mission.condicionVictoria : mission.longitud;
        Assert.Contains(Game.Log, entry => entry.Message == $"Fase_{ListaFases.Instance.faseActual}_{logged}");
    }

    [Fact]
    public void A_mission_counts_as_a_visit_to_its_own_city_whichever_the_menu_had_selected()
    {
        // Takes the first mission set in Tokyo, while the menu's selection stays at stage 0. The
        // visit must be counted for city 1, and the selection must not change.
        Enter(new(Tables.Missions.ToList().FindIndex(mission => mission.City == Ciudad.Tokyo)));

        Assert.Equal((0, 0, 1), (QV_PlayerStages.Instance.selectedStage, Prefs.GetInt("Visitas0"), Prefs.GetInt("Visitas1")));
        Assert.True(Race.carController.lowBeamHeadLightsOn);
    }

    [Fact]
    public void Pickups_use_every_lane_in_turn_and_count_once()
    {
        StartOnEmptyRoad(TipoCarrera.Objetos);
        var places = Race.Pickups.ToArray().Select(pickup => pickup.Transform.Position).ToList();

        // There are three times as many pickups as the mission asks for, so missing some doesn't
        // lose it.
        Assert.Equal(3 * ListaFases.Instance.GetFaseActual().condicionVictoria, places.Count);
        // Each run of four in a row uses four different lanes; a shorter run at the end must not
        // repeat one either.
        Assert.All(places.Chunk(4), run => Assert.Distinct(run.Select(place => place.X)));
        // Pairs each pickup with the next one, which must lie 200 to 250 metres further on.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second.Z - pair.First.Z, 200, 250));

        // In the lane of the first pickup and 10 metres short of it. The second is at least 200
        // metres further, so one pass should count exactly one.
        Player.Transform.Position = places[0] - new Vector3(0, 0.1f, 10);
        Game.Run(3);

        Assert.Equal(1, Race.ObjetosConseguidos());
        Assert.False(Race.Pickups[0].Object.Active);
    }

    [Fact]
    public void The_stage_tune_starts_after_the_countdown_and_runs_into_its_loop()
    {
        StartOnEmptyRoad();
        var music = Game.World.FindFirst<StageMusic>()!;
        Assert.False(music.audioSource.IsPlaying);

        Game.Run(0.6f);
        Assert.Equal((true, music.clips[0]), (music.audioSource.IsPlaying, music.audioSource.Clip));

        // Running for the length of the first clip ends it, and the second must follow by itself,
        // this time looping.
        Game.Run(music.clips[0].Length);
        Assert.Equal((true, music.clips[1]), (music.audioSource.Loop, music.audioSource.Clip));
    }
}
