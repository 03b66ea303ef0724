using System.Globalization;
using System.Net;
using System.Net.Sockets;
using static Corvantis.Playtest.RoomDuelTrial;

namespace Corvantis.Tests;

/// <summary>Two games that race each other through a room server of their own, over loopback.</summary>
public sealed class RoomDuelTests
{
    [Theory]
    [InlineData(0, 0, 6, 500)]
    [InlineData(0.1f, 80, 6, 500)]

    // Equal cars on a sprint that ends before the first traffic, so that they cross within a frame or two of each other.
    // Behind a slow line each side then sees the other's copy a few metres back at the line and would claim the win
    // itself; the times that each reports must still name one winner, or a draw, on both.
    [InlineData(0, 80, 0, 150)]
    public void Two_players_meet_race_a_short_duel_on_one_road_and_name_the_same_winner(float loss, int delayMilliseconds, int firstCar, float finish)
    {
        using var trial = new RoomDuelTrial("Roma", (firstCar, 0), loss: loss, delayMilliseconds: delayMilliseconds);
        trial.Meet();
        var (master, guest) = In(trial.First, () => RoomService.IsMaster) ? (trial.First, trial.Second) : (trial.Second, trial.First);
        foreach (var game in new[] { master, guest })
        {
            // Each side has its own car and the other's copy, and no computer driver.
            Assert.Equal("Roma", In(game, () => SceneLoader.ActiveName));
            Assert.Null(In(game, () => QV_GamePlayHandler.Instance.opponent));
            Assert.True(In(game, () => QV_GamePlayHandler.Instance.opponentHandler is { IsRemote: true, isAIPlayer: false }));
        }

        // The finish line is the stage's duel's on both sides, whatever mission either player raced last.
        Assert.All(new[] { master, guest }, game => Assert.Equal(3650, In(game, () => QV_GamePlayHandler.Instance.meta.Transform.Position.Z)));

        trial.MoveFinishTo(finish);
        trial.Seat(new GoodDriver(), new GoodDriver());
        var report = trial.RunToEnd(seconds: 120);

        Assert.Equal(new RoomDuelReport(true, true, report.CarErrorP95, report.TrafficErrorP95, 0), report);

        // Each side's tune is the outcome both agree on, never the order in which it saw the cars cross.
        foreach (var game in new[] { master, guest })
        {
            var (meta, won) = In(game, () => (QV_GamePlayHandler.Instance.meta.Require<Meta>(), QV_GamePlayHandler.Instance is { playerWins: true, draw: false }));
            Assert.Same(won ? meta.gana : meta.pierde, In(game, () => meta.musica.Clip));
        }

        // The results give the winner its time at the line and the loser no quicker one: its own at the line, or the
        // winner's with how far short it was.
        Assert.True(trial.TryRunUntil(() => new[] { master, guest }.All(game => In(game, () => QV_GameOverPanel.Instance.Shown)), 20));
        var shown = new[] { master, guest }.Select(game => In(game, () =>
            (Seconds: float.Parse(QV_GameOverPanel.Instance.puntuacion.Value.Split(' ')[0], CultureInfo.InvariantCulture),
             Won: QV_GamePlayHandler.Instance is { playerWins: true, draw: false },
             Own: QV_GamePlayHandler.Instance.ownFinishTime,
             Short: QV_GamePlayHandler.Instance.shortOfTheLine,
             Label: QV_GameOverPanel.Instance.puntuacionLabel!.Key))).ToList();
        if (shown.Count(side => side.Won) == 1)
        {
            var (winner, loser) = (shown.Single(side => side.Won), shown.Single(side => !side.Won));
            Assert.Equal(MathF.Round(winner.Own!.Value, 2), winner.Seconds, 0.011f);
            Assert.True(loser.Seconds >= winner.Seconds, $"The loser's screen shows {loser.Seconds} s, the winner's {winner.Seconds} s.");
            Assert.Equal("^Results.Time", winner.Label);
            Assert.Equal(loser.Short is null ? "^Results.Time" : QV_GameOverPanel.BehindKey, loser.Label);
            if (loser.Short is not null)
            {
                Assert.Equal(winner.Seconds, loser.Seconds);
            }
        }
        Assert.True(report.TrafficErrorP95 > 0, "No traffic car was on both roads at once.");
        if (loss == 0 && delayMilliseconds == 0)
        {
            // A slow line only delays the copies; on a quick one they keep up.
            Assert.InRange(report.CarErrorP95, 0, 3);
            Assert.InRange(report.TrafficErrorP95, 0, 3);
        }

        // Every car on both roads wears the same colour on both.
        int[] Colours(PlayedGame game) => In(game, () =>
            QV_TrafficPooling.Instance._trafficCars.Select(car => car.Object.Active ? car.Object.Require<MaterialesTrafico>().indice : -1).ToArray());
        var both = Colours(master).Zip(Colours(guest)).Where(pair => pair is ( >= 0, >= 0)).ToList();
        Assert.NotEmpty(both);
        Assert.All(both, pair => Assert.Equal(pair.First, pair.Second));

        // The guest placed no car of its own, oncoming traffic included: every car it shows came from the master.
        Assert.True(In(master, () => QV_TrafficPooling.Instance.inactiveCars.Count < QV_TrafficPooling.Instance._trafficCars.Count));
        Assert.True(In(guest, () => QV_TrafficPooling.Instance.inactiveCars.Count == QV_TrafficPooling.Instance._trafficCars.Count));

        // The master leaves after the line and the guest becomes the room's master; its road is still the one it was given.
        master.Close();
        bool guestFirst = guest == trial.First;
        Assert.True(trial.TryRunUntil(() => In(guest, () => RoomService.IsMaster), 10, first: guestFirst, second: !guestFirst));
        trial.TryRunUntil(() => false, 1, first: guestFirst, second: !guestFirst);
        Assert.True(In(guest, () => QV_TrafficPooling.Instance.inactiveCars.Count == QV_TrafficPooling.Instance._trafficCars.Count));
        Assert.Empty(guest.Errors);
    }

    [Fact]
    public void What_a_peer_has_no_right_to_say_changes_nothing()
    {
        using var trial = new RoomDuelTrial("Vancouver", (0, 0));
        trial.Meet();
        trial.TryRunUntil(() => false, seconds: 2);
        var (master, guest) = In(trial.First, () => RoomService.IsMaster) ? (trial.First, trial.Second) : (trial.Second, trial.First);
        var (idle, onRoad) = In(master, () =>
        {
            var cars = QV_TrafficPooling.Instance._trafficCars;
            float player = QV_GamePlayHandler.Instance.player.Transform.Position.Z;
            return (cars.First(car => !car.Object.Active).myID, cars.First(car => car.Object.Active && car.Transform.Position.Z > player + 30).myID);
        });

        In(guest, () =>
        {
            // Placements and removals are the master's alone, and so is the choice of lane; one car each is all a player spawns.
            var pool = QV_TrafficPooling.Instance;
            pool.CallRemote("RealignCar", CallTarget.Others, idle, 60f, Quaternion.Identity, 1, 10f, 0);
            pool.CallRemote("DeactivateCar", CallTarget.AllViaServer, onRoad);
            pool._trafficCars[onRoad].CallRemote("ChangeLine", CallTarget.Others, 1);
            RoomService.Spawn(QV_PlayerCars.TemplateFolder + "Pipit", Vector3.Zero, Quaternion.Identity);
            Assets.Register("Crate", () => new Template("Crate", () => new SceneObject("Crate")));
            RoomService.Spawn("Crate", Vector3.Zero, Quaternion.Identity);

            // Nor claim the line at once: no car covers the race in no time, and a second word would not revise the first.
            RoomService.SetRoomProperties(new Dictionary<string, object> { [QV_GamePlayHandler.ClientFinishKey] = 0f });
            RoomService.SetRoomProperties(new Dictionary<string, object> { [QV_GamePlayHandler.ClientFinishKey] = 30f });
        });
        In(master, () =>
        {
            // Not even the master may name a car or a lane that is not there, or send what is not a call of the pool.
            var pool = QV_TrafficPooling.Instance;
            pool.CallRemote("RealignCar", CallTarget.Others, 999, 60f, Quaternion.Identity, 1, 10f, 0);
            pool.CallRemote("RealignCar", CallTarget.Others, idle, 60f, Quaternion.Identity, 9, 10f, 0);
            pool.CallRemote("RealignCar", CallTarget.Others, 1f * idle, 60f, Quaternion.Identity, 1, 10f, 0);
            pool.CallRemote("RealignCar", CallTarget.Others, idle, 60f, Quaternion.Identity, 1, 10f, 99);
            pool.CallRemote("DeactivateCar", CallTarget.AllViaServer, -1);
            pool.CallRemote("Teleport", CallTarget.Others, idle);
            pool._trafficCars[onRoad].CallRemote("ChangeLine", CallTarget.Others, 7);

            // Nor send the guest anywhere but to a stage.
            var line = Host.Find<IRoomConnection>()!;
            line.Send(new(MessageKind.LoadScene, BootScenes.MenuScene));
            line.Send(new(MessageKind.LoadScene, "Crate"));

            // Nor load another stage once the race is on: the room's one load has been made.
            line.Send(new(MessageKind.LoadScene, "Tokyo"));
        });
        trial.TryRunUntil(() => false, seconds: 1);

        Assert.Equal((false, true), In(master, () => (Car(idle).Object.Active, Car(onRoad).Object.Active)));
        Assert.Equal(QV_TrafficCar.ChangingLines.Straight, In(master, () => Car(onRoad).changingLines));
        Assert.Equal(2, In(master, () => World.Current.FindAll<QV_PlayerHandler>().Count));
        Assert.False(In(guest, () => Car(idle).Object.Active && MathF.Abs(Car(idle).Transform.Position.Z - 60) < 5));
        Assert.Equal(QV_TrafficCar.ChangingLines.Straight, In(guest, () => Car(onRoad).changingLines));
        Assert.Equal(("Vancouver", false), In(guest, () => (SceneLoader.ActiveName, SceneLoader.IsLoading)));
        Assert.Equal((float.PositiveInfinity, false),
            In(master, () => (QV_GamePlayHandler.Instance.otherFinishTime, QV_GamePlayHandler.Instance.playerHandler.gameOver)));
        Assert.Empty(master.Errors.Concat(guest.Errors));

        // The master's own word comes back to it through the server, so that both roads lose the car together.
        In(master, () => QV_TrafficPooling.Instance.CallRemote("DeactivateCar", CallTarget.AllViaServer, onRoad));
        Assert.True(In(master, () => Car(onRoad).Object.Active));
        Assert.True(trial.TryRunUntil(() => !In(master, () => Car(onRoad).Object.Active) && !In(guest, () => Car(onRoad).Object.Active), 2));
    }

    [Fact]
    public void Each_copy_of_a_car_wears_its_owners_look_and_level_and_this_garage_keeps_its_own()
    {
        // Both race the same model: the first has upgraded and painted it, the second has not touched it.
        using var trial = new RoomDuelTrial("Tokyo", (0, 0), progress: number =>
        {
            if (number == 0)
            {
                var car = Inventory.Instance.GetItem(0, LootElement.CarName)!;
                car.CurrentLevel = car.MaxLevel;
                car.SaveData();
                Prefs.SetInt("0BodyMaterial", 2);
                DataSaver.Instance!.UpdateInt("SelectedNeon0", 1);
            }
        });
        trial.Meet();

        foreach (var (owner, other) in new[] { (trial.First, trial.Second), (trial.Second, trial.First) })
        {
            var (look, speed) = In(owner, () => (QV_ModApplier.StoredLook(0), QV_GamePlayHandler.Instance.carController.maxspeed));
            var copy = In(other, () => QV_GamePlayHandler.Instance.opponentHandler!.Object.Require<QV_ModApplier>());
            Assert.Equal(look, In(other, () => copy.ownersLook));
            Assert.Equal(speed, In(other, () => copy.carController.maxspeed));
            Assert.Equal(In(other, () => (MaterialsBox.Instance!.materials[look.Paint], look.Neon)), In(other, () => (copy.bodyRenderer!.Material, copy.lastSelectedNeon)));
        }

        Assert.NotEqual(In(trial.First, () => QV_GamePlayHandler.Instance.carController.maxspeed),
            In(trial.Second, () => QV_GamePlayHandler.Instance.carController.maxspeed));
        Assert.Equal((0, -1), In(trial.Second, () => (Prefs.GetInt("0BodyMaterial"), QV_ModApplier.StoredLook(0).Neon)));
        Assert.Empty(trial.First.Errors.Concat(trial.Second.Errors));
    }

    [Fact]
    public void Each_side_gauges_and_boosts_only_the_car_it_drives_and_names_the_other_player_by_its_level()
    {
        // The first player, of level 7, has a torque boost running; the second, of level 2, has none.
        using var trial = new RoomDuelTrial("Tokyo", (0, 0), progress: number =>
        {
            DataSaver.Instance.UpdateInt("PlayerLevel", number == 0 ? 7 : 2);
            if (number == 0)
            {
                Prefs.SetFloat("TorqueBoost", 1.15f);
                Prefs.SetDate("TorqueBoostExpire", new DateTime(2030, 5, 2));
            }
        });
        trial.Meet();
        bool started(PlayedGame game) => In(game, () => QV_GamePlayHandler.Instance.gameStarted);
        Assert.True(trial.TryRunUntil(() => started(trial.First) && started(trial.Second), 30));

        // Tanks that differ on each side: the copy of the other's car updates after this side's own.
        In(trial.First, () => { QV_GamePlayHandler.Instance.carController.NoS = 30; });
        In(trial.Second, () => { QV_GamePlayHandler.Instance.carController.NoS = 70; });
        trial.TryRunUntil(() => false, 0.5f);

        foreach (var (game, tank, boost) in new[] { (trial.First, 30f, 1.15f), (trial.Second, 70f, 1f) })
        {
            var (gauge, own, copy) = In(game, () =>
            {
                var race = QV_GamePlayHandler.Instance;
                return (race.NOSSlider.Value, race.carController.RearLeftWheelCollider._TorqueBoost,
                    race.opponentHandler!.carController.RearLeftWheelCollider._TorqueBoost);
            });
            Assert.Equal((tank, boost, 1f), (gauge, own, copy));
        }

        // Each plate gives the other player the level it has on its own side.
        foreach (var (game, other) in new[] { (trial.First, 2), (trial.Second, 7) })
        {
            Assert.Equal("Level " + other, In(game, () => World.Current.FindFirst<PlayersName>()!.level2!.Value));
        }
    }

    public enum Moment { InTheMenu, InTheHandshake, InTheRace }

    [Theory]
    [InlineData(Moment.InTheRace, false, false)]
    [InlineData(Moment.InTheRace, false, true)]
    [InlineData(Moment.InTheHandshake, false, false)]
    [InlineData(Moment.InTheMenu, false, false)]
    [InlineData(Moment.InTheMenu, true, false)]
    public void When_the_other_player_leaves_or_the_server_goes_the_player_is_told_and_taken_to_the_menu(
        Moment moment, bool firstLeaves, bool serverGoes)
    {
        using var trial = new RoomDuelTrial("Vancouver", (0, 0));
        switch (moment)
        {
            case Moment.InTheRace:
                trial.Meet();
                break;
            case Moment.InTheHandshake:
                // Both stand on the road, but the start has not been given.
                Assert.True(trial.TryRunUntil(() => In(trial.First, () => RoomService.InRoom), 60, second: false));
                Assert.True(trial.TryRunUntil(() => new[] { trial.First, trial.Second }.All(Handshaking), 60));
                break;
            case Moment.InTheMenu:
                // The second has just joined: the first, whose frame came before, has not yet heard of it. Both keep
                // running, or the server would lose the first player's line while the second boots.
                Assert.True(trial.TryRunUntil(() => In(trial.First, () => RoomService.InRoom), 60, second: false));
                Assert.True(trial.TryRunUntil(() => In(trial.Second, () => RoomService.InRoom), 60));
                break;
        }

        var (leaver, survivor) = firstLeaves ? (trial.First, trial.Second) : (trial.Second, trial.First);
        if (serverGoes)
        {
            trial.StopServer();
        }
        else
        {
            leaver.Close();
        }

        // In the menu the survivor may not have heard of the other yet: it is there before it is told.
        Assert.True(trial.TryRunUntil(() => ToldInTheMenu(survivor), 30, first: survivor == trial.First, second: survivor == trial.Second || serverGoes));
        Assert.True(In(survivor, () => survivor.Shows("^ConnectionFailed")));
        Assert.False(In(survivor, () => RoomService.IsConnected));
        Assert.Empty(survivor.Errors);
    }

    internal static bool Handshaking(PlayedGame game) => In(game, () =>
        QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance is { InRoom: true, gameStarted: false } handler
        && (RoomService.IsMaster ? handler.masterReady : handler.clientReady));

    [Fact]
    public void An_unreachable_server_is_told_in_the_menu()
    {
        int port;
        using (var taken = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)))
        {
            port = ((IPEndPoint)taken.Client.LocalEndPoint!).Port;
        }

        using var game = new PlayedGame(MenuStart.After() with
        {
            OnStart = world =>
            {
                world.Provide<IRoomConnection>(new UdpRoomConnection(new("127.0.0.1", port)));
                world.Provide(new RoomDuelRequest("Roma"));
            },
        });
        MenuStart.ReachMenu(game);
        Assert.True(QV_MainMenuHandler.Instance.pvPLoadingScreen!.Active);

        // The line gives up on the wall clock.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !game.Shows("^ConnectionFailed"); Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The failed connection was never told.");
            game.RunFrames(1);
        }

        Assert.Equal(BootScenes.MenuScene, SceneLoader.ActiveName);
        Assert.False(QV_MainMenuHandler.Instance.pvPLoadingScreen.Active);
    }

    [Fact]
    public void Alone_after_the_wait_the_duel_is_raced_offline_against_the_computer()
    {
        using var trial = new RoomDuelTrial("Tokyo", (0, 0));
        Assert.True(trial.TryRunUntil(() => In(trial.First, () => QV_GamePlayHandler.Instantiated), 40, second: false));
        trial.TryRunUntil(() => In(trial.First, () => QV_GamePlayHandler.Instance.gameStarted), 10, second: false);

        Assert.Equal("Tokyo", In(trial.First, () => SceneLoader.ActiveName));
        Assert.False(In(trial.First, () => RoomService.IsConnected));
        Assert.True(In(trial.First, () => QV_GamePlayHandler.Instance.opponentHandler is { isAIPlayer: true }));
        Assert.Empty(trial.First.Errors);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_won_duel_on_the_stage_credits_the_stages_duel_mission_only_once_the_player_has_the_level_it_needs(int level, bool credited)
    {
        // Tokyo's duel mission opens at level 3; raced sooner, it pays as a race that belongs to no mission.
        using var trial = new RoomDuelTrial("Tokyo", (0, 0), progress: _ => DataSaver.Instance.UpdateInt("PlayerLevel", level));
        var game = trial.First;
        Assert.True(trial.TryRunUntil(() => In(game, () => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.gameStarted), 50, second: false));
        var mission = In(game, () => ListaFases.Instance.GetFaseActual());
        Assert.Equal((TipoCarrera.PVP, Ciudad.Tokyo, 3), (mission.tipoCarrera, mission.ciudad, mission.nivelDesbloqueo));

        In(game, () =>
        {
            var race = QV_GamePlayHandler.Instance;
            race.opponentHandler!.Transform.Position -= new Vector3(0, 0, 60);
            race.meta.Transform.Position = race.player.Transform.Position + new Vector3(0, 0, 3);
        });
        game.Hold(Key.Up);
        Assert.True(trial.TryRunUntil(() => In(game, () => QV_GameOverPanel.Instantiated && QV_GameOverPanel.Instance.Shown), 30, second: false));
        game.Release(Key.Up);

        var (won, paid, mainGoal, experience) = In(game, () => (QV_GamePlayHandler.Instance.playerWins, QV_GameOverPanel.Instance.recompensaText.Value,
            mission.principalSuperada, Prefs.GetInt("ExpGanada")));
        Assert.True(won);
        Assert.Equal((Amounts.Format(credited ? mission.recompensa : mission.recompensa / 4), credited, credited ? 1 : 0), (paid, mainGoal, experience));
    }

    private static QV_TrafficCar Car(int id) => QV_TrafficPooling.Instance._trafficCars[id];
}
