using static Corvantis.Playtest.RoomDuelTrial;

namespace Corvantis.Tests;

/// <summary>Duels in which one game's player changes or holds back what it sends: the honest player is never robbed of
/// the win, nor held for ever.</summary>
public sealed class DishonestPeerTests
{
    [Theory]
    // The master never starts the race, or never says it is ready; the guest never sends its car.
    [InlineData(0, MessageKind.LoadScene, "did not start the race within")]
    [InlineData(0, MessageKind.Properties, "was not ready within")]
    [InlineData(1, MessageKind.Spawn, "was not ready within")]
    public void A_player_who_never_gets_ready_holds_the_other_only_for_a_while(int dishonest, MessageKind heldBack, string givenUp)
    {
        using var trial = new RoomDuelTrial("Vancouver", (0, 0), rewrite: (player, message) =>
            player == dishonest && message.Kind == heldBack ? null : message);
        var honest = dishonest == 0 ? trial.Second : trial.First;
        EnterTheRoomInTurn(trial);

        // Past the boot, which turns the log off.
        In(honest, () => { Log.Enabled = true; });

        Assert.True(trial.TryRunUntil(() => ToldInTheMenu(honest), QV_GamePlayHandler.LongestWaitForTheOther + 30));

        // Its own wait ran out: it did not have to wait for the other to give up first, or to leave.
        Assert.Contains(honest.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(givenUp));
        Assert.Empty(honest.Errors);
    }

    [Fact]
    public void The_back_key_leaves_a_duel_that_waits_on_the_other_player_and_the_other_is_told()
    {
        using var trial = new RoomDuelTrial("Vancouver", (0, 0), rewrite: (player, message) =>
            player == 0 && message.Kind == MessageKind.Properties ? null : message);
        var guest = trial.Second;
        EnterTheRoomInTurn(trial);
        Assert.True(trial.TryRunUntil(() => RoomDuelTests.Handshaking(guest), 60));

        In(guest, () => guest.Tap(Key.Escape));

        Assert.True(trial.TryRunUntil(() => In(guest, () => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando), 20));
        Assert.Equal((false, false), In(guest, () => (RoomService.IsConnected, guest.Shows("^ConnectionFailed"))));
        Assert.True(trial.TryRunUntil(() => ToldInTheMenu(trial.First), 20));
        Assert.Empty(guest.Errors.Concat(trial.First.Errors));
    }

    [Fact]
    public void A_car_spawned_off_the_start_grid_is_refused_and_the_player_told()
    {
        // The guest's copy would stand a few metres before the line, and from there any time would seem drivable.
        using var trial = new RoomDuelTrial("Roma", (0, 0), rewrite: (player, message) =>
            player == 1 && message is { Kind: MessageKind.Spawn, Values: [int id, string path, Vector3 at, Quaternion turn, .. var data] }
                ? new(MessageKind.Spawn, [id, path, at with { Z = 3000 }, turn, .. data])
                : message);
        EnterTheRoomInTurn(trial);

        Assert.True(trial.TryRunUntil(() => ToldInTheMenu(trial.First), 60));
        Assert.Empty(trial.First.Errors);
    }

    [Fact]
    public void A_time_at_the_line_that_the_cars_own_stream_belies_is_not_believed()
    {
        using var trial = new RoomDuelTrial("Roma", (0, 0));
        trial.Meet();
        var (master, guest) = (trial.First, trial.Second);
        trial.MoveFinishTo(800);

        // Only the master drives; the guest's car rolls on far behind, and its stream shows it so.
        In(master, () => new GoodDriver().TakeTheWheel());
        var (start, top) = In(master, () => (QV_GamePlayHandler.Instance.player.Transform.Position.Z, QV_GamePlayHandler.Instance.opponentHandler!.carController.TopSpeed));

        // Just later than a car at its top speed from the first metre could make it: were time all that counted, it would do.
        float claim = ((800 - start) / (top / 3.6f)) + 0.5f;
        Assert.True(trial.TryRunUntil(() => In(master, () => QV_GamePlayHandler.Instance.playerHandler.raceTime) > claim, 60));
        float behind = In(master, () => 800 - QV_GamePlayHandler.Instance.opponentHandler!.Transform.Position.Z);
        In(guest, () => RoomService.SetRoomProperties(new Dictionary<string, object> { [QV_GamePlayHandler.ClientFinishKey] = claim }));
        Assert.True(trial.TryRunUntil(() => In(master, () => QV_GamePlayHandler.Instance.playerHandler.gameOver), 60));

        Assert.True(behind > 300, $"The guest's car was only {behind} m short of the line.");
        Assert.Equal((float.PositiveInfinity, true, false),
            In(master, () => (QV_GamePlayHandler.Instance.otherFinishTime, QV_GamePlayHandler.Instance.playerWins, QV_GamePlayHandler.Instance.draw)));
        Assert.Empty(master.Errors);
    }

    [Fact]
    public void A_ping_that_the_other_player_claims_cannot_buy_its_time_at_the_line_seconds_of_grace()
    {
        // The guest's car says every state took five seconds to come, as if it had been nearer the line than it seemed.
        using var trial = new RoomDuelTrial("Roma", (0, 0), rewrite: (player, message) =>
            player == 1 && message is { Kind: MessageKind.State, Values: [.. var head, int] } && head.Length == 10
                ? new(MessageKind.State, [.. head, ZWK_CarControllerV3.LongestPing])
                : message);
        trial.Meet();
        var (master, guest) = (trial.First, trial.Second);
        // Neither drives, so that the race is still on when the claim comes, later than the whole race at top speed.
        trial.MoveFinishTo(800);
        var (start, top) = In(master, () => (QV_GamePlayHandler.Instance.player.Transform.Position.Z, QV_GamePlayHandler.Instance.opponentHandler!.carController.TopSpeed));
        Assert.True(trial.TryRunUntil(() => In(master, () => QV_GamePlayHandler.Instance.playerHandler.raceTime) > ((800 - start) / (top / 3.6f)) + 5, 60));

        // Four seconds sooner than its car could drive from where its last state put it: only the claimed ping would cover that.
        float claim = In(master, () => QV_GamePlayHandler.Instance.playerHandler.raceTime
            + ((800 - QV_GamePlayHandler.Instance.opponentHandler!.carController.lastReportedPosition!.Value.Z) / (top / 3.6f)) - 4);
        In(guest, () => RoomService.SetRoomProperties(new Dictionary<string, object> { [QV_GamePlayHandler.ClientFinishKey] = claim }));
        Assert.True(trial.TryRunUntil(() => In(master, () => QV_GamePlayHandler.Instance.otherFinishTime) is not null, 10));

        Assert.Equal(ZWK_CarControllerV3.LongestPing, In(master, () => QV_GamePlayHandler.Instance.opponentHandler!.carController.lastReportedPing));
        Assert.Equal(float.PositiveInfinity, In(master, () => QV_GamePlayHandler.Instance.otherFinishTime));
        Assert.Empty(master.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(DatosPerfil.TopLevel + 1)]
    [InlineData(int.MaxValue)]
    public void A_level_no_player_can_have_leaves_the_other_players_plate_as_it_was(int claimed)
    {
        using var trial = new RoomDuelTrial("Roma", (0, 0));
        trial.Meet();
        var (master, guest) = (trial.First, trial.Second);
        int honest = In(guest, () => DatosPerfil.Instance.nivelUsuario);
        Assert.Equal(honest, In(master, () => QV_GamePlayHandler.Instance.OtherPlayerLevel));

        In(guest, () => RoomService.SetRoomProperties(new Dictionary<string, object> { [QV_GamePlayHandler.ClientLevelKey] = claimed }));
        trial.TryRunUntil(() => false, 2);

        Assert.Equal(honest, In(master, () => QV_GamePlayHandler.Instance.OtherPlayerLevel));
        Assert.Empty(master.Errors);
    }

    /// <summary>The first opens the room alone, then both play: each waits its turn, as in a meeting of two players.</summary>
    private static void EnterTheRoomInTurn(RoomDuelTrial trial)
    {
        Assert.True(trial.TryRunUntil(() => In(trial.First, () => RoomService.InRoom), 60, second: false));
        Assert.True(trial.TryRunUntil(() => In(trial.Second, () => RoomService.InRoom), 60, first: false));
    }
}
