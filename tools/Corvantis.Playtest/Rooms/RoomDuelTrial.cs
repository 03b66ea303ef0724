using System.Diagnostics;
using System.Net;
using Corvantis.RoomServer;

namespace Corvantis.Playtest;

/// <summary>What came of a duel between two games through the room server.</summary>
/// <param name="Finished">Whether both players' races ended.</param>
/// <param name="SameWinner">Whether both games name the same winner.</param>
/// <param name="CarErrorP95">Metres between a car and its copy on the other side, in 95 of 100 frames at most.</param>
/// <param name="TrafficErrorP95">Metres between a traffic car on the master's road and on the guest's, likewise.</param>
/// <param name="Errors">Errors logged by either game.</param>
public sealed record RoomDuelReport(bool Finished, bool SameWinner, float CarErrorP95, float TrafficErrorP95, int Errors);

/// <summary>
/// Two games on one thread, each with its robot, meeting through a room server of their own over loopback UDP, and played
/// on the wall clock, so that the network's time and the games' agree.
/// </summary>
public sealed class RoomDuelTrial : IDisposable
{
    private readonly RelayServer server;
    private readonly CancellationTokenSource stop = new();
    private readonly Thread serverThread;
    private readonly List<LossyLink> links = [];
    private readonly Stopwatch clock = new();
    private readonly List<float> carErrors = [];
    private readonly List<float> trafficErrors = [];
    private readonly Action<int>? progress;
    private readonly Func<int, RoomMessage, RoomMessage?>? rewrite;
    private long frames;

    /// <summary>When on the wall clock the frame being played should end.</summary>
    private TimeSpan due;

    /// <param name="cars">The car of the first and of the second game.</param>
    /// <param name="progress">More of each player's progress, written before the game starts: 0 for the first, 1 for the second.</param>
    /// <param name="rewrite">For a dishonest player, what each message that its game sends becomes (null: held back), by
    /// player as for <paramref name="progress"/>. The first player opens the room, and so is its master.</param>
    public RoomDuelTrial(
        string stage, (int First, int Second) cars, int seed = 1, float loss = 0, int delayMilliseconds = 0, Action<int>? progress = null,
        Func<int, RoomMessage, RoomMessage?>? rewrite = null)
    {
        (this.progress, this.rewrite) = (progress, rewrite);
        server = RelayServer.TryStart(new(IPAddress.Loopback, 0)) ?? throw new PlaytestException("No port is free for the room server.");
        serverThread = new(() => server.Run(stop.Token)) { IsBackground = true };
        serverThread.Start();
        First = Player(stage, cars.First, seed, loss, delayMilliseconds, 0);
        Second = Player(stage, cars.Second, seed + 1, loss, delayMilliseconds, 1);
    }

    public PlayedGame First { get; }

    public PlayedGame Second { get; }

    public RelayServer Server => server;

    /// <summary>Runs code in one game's world.</summary>
    public static void In(PlayedGame game, Action action)
    {
        game.World.MakeCurrent();
        action();
    }

    /// <summary>Asks something of one game's world.</summary>
    public static T In<T>(PlayedGame game, Func<T> query)
    {
        game.World.MakeCurrent();
        return query();
    }

    /// <summary>Whether the game has told its player that the duel is off, and stands in the menu again.</summary>
    public static bool ToldInTheMenu(PlayedGame game) => In(game, () =>
        SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && game.Shows("^ConnectionFailed"));

    /// <summary>
    /// Boots the first game into the menu and its room, then the second, which joins it; plays until both race. Each waits
    /// for the other: were they to look for a room at the same moment, each would open one of its own, and were the first to
    /// play on while the second boots, its wait for an opponent could run out.
    /// </summary>
    public void Meet(float seconds = 60)
    {
        RunUntil(() => In(First, () => RoomService.InRoom), seconds, "the first player's room", second: false);
        RunUntil(() => In(Second, () => RoomService.InRoom), seconds, "the second player's room", first: false);
        RunUntil(() => InRace(First) && InRace(Second), seconds, "both races");
    }

    /// <summary>Brings the finish line near on both sides, for a short duel.</summary>
    public void MoveFinishTo(float z)
    {
        foreach (var game in new[] { First, Second })
        {
            In(game, () => { QV_GamePlayHandler.Instance.meta.Transform.Position = new(0, 0, z); });
        }
    }

    /// <summary>Seats a robot in each game.</summary>
    public void Seat(Robot first, Robot second)
    {
        In(First, () => { first.TakeTheWheel(); });
        In(Second, () => { second.TakeTheWheel(); });
    }

    /// <summary>Plays until both races are over, measuring as it goes.</summary>
    public RoomDuelReport RunToEnd(float seconds)
    {
        bool finished = TryRunUntil(() => Over(First) && Over(Second), seconds, measure: true);
        var (first, second) = (In(First, Result), In(Second, Result));
        bool sameWinner = (first.Draw && second.Draw) || (!first.Draw && !second.Draw && first.Wins != second.Wins);
        return new(finished, finished && sameWinner, P95(carErrors), P95(trafficErrors), First.Errors.Count + Second.Errors.Count);
    }

    public bool TryRunUntil(Func<bool> condition, float seconds, bool measure = false, bool first = true, bool second = true)
    {
        clock.Start();
        due = clock.Elapsed;
        for (long last = frames + (long)(seconds / PlayedGame.FrameSeconds); !condition(); frames++)
        {
            if (frames >= last)
            {
                return false;
            }

            if (first)
            {
                First.RunFrames(1);
            }

            if (second)
            {
                Second.RunFrames(1);
            }

            if (measure)
            {
                Measure();
            }

            // Ahead of the wall clock, the games wait for it: a network's delay is counted in real milliseconds. Behind it,
            // after a busy machine held them back, they go on from where the clock is and never catch up in a burst of
            // frames, in which the line's few milliseconds would pass for many frames of play.
            due += TimeSpan.FromSeconds(PlayedGame.FrameSeconds);
            var ahead = due - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
            {
                Thread.Sleep(ahead);
            }
            else
            {
                due = clock.Elapsed;
            }
        }

        return true;
    }

    /// <summary>Stops the server at once, with a goodbye to every client, as when it is shut down.</summary>
    public void StopServer()
    {
        if (!stop.IsCancellationRequested)
        {
            stop.Cancel();
            serverThread.Join();
            server.Dispose();
        }
    }

    public void Dispose()
    {
        links.ForEach(link => link.Dispose());
        First.Dispose();
        Second.Dispose();
        StopServer();
        stop.Dispose();
    }

    private static bool InRace(PlayedGame game) =>
        In(game, () => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance is { gameStarted: true });

    private static bool Over(PlayedGame game) =>
        In(game, () => !QV_GamePlayHandler.Instantiated || QV_GamePlayHandler.Instance.playerHandler.gameOver);

    private static (bool Wins, bool Draw) Result() => QV_GamePlayHandler.Instantiated
        ? (QV_GamePlayHandler.Instance.playerWins, QV_GamePlayHandler.Instance.draw)
        : (false, false);

    private static float P95(List<float> errors)
    {
        if (errors.Count == 0)
        {
            return 0;
        }

        errors.Sort();
        return MathF.Round(errors[(int)(0.95f * (errors.Count - 1))], 2);
    }

    private static Vector3? Own(PlayedGame game) => In(game, () => QV_GamePlayHandler.Instance.player.Transform.Position);

    private static Vector3? Copy(PlayedGame game) => In(game, () => QV_GamePlayHandler.Instance.opponentHandler.OrNull()?.Transform.Position);

    private static Vector3?[] Traffic(PlayedGame game) => In(game, () =>
        QV_GamePlayHandler.Instance.trafficPooling._trafficCars.Select(car => car.Object.Active ? car.Transform.Position : (Vector3?)null).ToArray());

    private void RunUntil(Func<bool> condition, float seconds, string awaited, bool first = true, bool second = true)
    {
        if (!TryRunUntil(condition, seconds, first: first, second: second))
        {
            throw new PlaytestException($"After {seconds} s, still waiting for {awaited}.{Where("first", First)}{Where("second", Second)}");
        }
    }

    private static string Where(string player, PlayedGame game) => In(game, () =>
        $"\nThe {player} player is in the scene '{SceneLoader.ActiveName}'{(RoomService.InRoom ? ", in a room" : "")}"
        + $" with {game.Errors.Count} errors{string.Concat(game.Errors.Take(3).Select(error => "\n  " + error))}.{game.Seen()}");

    private void Measure()
    {
        if (!InRace(First) || !InRace(Second) || Over(First) || Over(Second))
        {
            return;
        }

        foreach (var (mine, theirs) in new[] { (First, Second), (Second, First) })
        {
            if (Own(mine) is { } car && Copy(theirs) is { } copy)
            {
                carErrors.Add(Vector3.Distance(car, copy));
            }
        }

        // The traffic only every tenth frame: sixty cars a frame would outweigh the race.
        if (frames % 10 == 0)
        {
            var (master, guest) = In(First, () => RoomService.IsMaster) ? (First, Second) : (Second, First);
            foreach (var (a, b) in Traffic(master).Zip(Traffic(guest)))
            {
                if (a is { } there && b is { } here)
                {
                    trafficErrors.Add(Vector3.Distance(there, here));
                }
            }
        }
    }

    /// <summary>A player whose lessons are done, in the car given, who asks at once for a duel on the stage over a new line
    /// each time the game starts.</summary>
    public static GameSetup Setup(string stage, int car, int seed, Func<IRoomConnection> line, Action? progress = null) => new()
    {
        Seed = seed,
        ThrowsOnError = false,
        Progress = () =>
        {
            Prefs.SetInt("TutorialAcabado", 1);
            Prefs.SetInt("TutorialTerminado", 8);
            var roster = QV_PlayerCars.Instance;
            Prefs.SetInt(roster.cars[car].Name + "Owned", 1);
            roster.carInUseIndex = car;
            roster.SaveCar();
            progress?.Invoke();
        },
        OnStart = world =>
        {
            world.Provide(line());
            world.Provide(new RoomDuelRequest(stage));
        },
    };

    private PlayedGame Player(string stage, int car, int seed, float loss, int delayMilliseconds, int number)
    {
        int port = server.Port;
        if (loss > 0 || delayMilliseconds > 0)
        {
            var link = new LossyLink(port, loss, TimeSpan.FromMilliseconds(delayMilliseconds), seed);
            links.Add(link);
            port = link.Port;
        }

        return new(Setup(stage, car, seed, Line, () => progress?.Invoke(number)));

        IRoomConnection Line()
        {
            IRoomConnection line = new UdpRoomConnection(new("127.0.0.1", port));
            return rewrite is null ? line : new DishonestLine(line, message => rewrite(number, message));
        }
    }
}
