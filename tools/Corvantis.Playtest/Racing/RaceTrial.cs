namespace Corvantis.Playtest;

/// <summary>What came of one race.</summary>
/// <param name="Won">Whether the player won.</param>
/// <param name="Seconds">Race time, from the end of the countdown.</param>
/// <param name="NearMisses">The player's near misses.</param>
/// <param name="Hits">How many traffic cars the player hit.</param>
/// <param name="Resets">How often the player's car was put back on the road.</param>
/// <param name="Errors">Logged errors, and one more if any position was not a finite number.</param>
/// <param name="Hash">A digest of every frame.</param>
public sealed record RaceReport(bool Won, float Seconds, int NearMisses, int Hits, int Resets, int Errors, string Hash);

/// <summary>One race in a game that has only just booted, with a robot at the keys.</summary>
public sealed class RaceTrial
{
    /// <summary>A duel's opponent waits for a player who does not drive, so that one takes long to lose.</summary>
    private const float Patience = 20 * 60;

    public RaceTrial(PlayedGame game, RaceEntry entry, Robot? driver = null)
    {
        Game = game;

        // The boot scene's one frame makes the managers; the race then takes the place of the splash.
        game.RunFrames(1);
        entry.Load();
        game.RunFrames(1);
        Race = QV_GamePlayHandler.Instance;
        driver?.TakeTheWheel();
    }

    /// <summary>For a race that is in place already.</summary>
    public RaceTrial(PlayedGame game, Robot? driver = null)
    {
        Game = game;
        Race = QV_GamePlayHandler.Instance;
        driver?.TakeTheWheel();
    }

    public PlayedGame Game { get; }

    public QV_GamePlayHandler Race { get; }

    public RaceDigest Digest { get; } = new();

    public RaceReport Report
    {
        get
        {
            var car = Race.playerHandler;
            int errors = Game.Errors.Count + (Digest.AllFinite ? 0 : 1);
            return new(Race.playerWins, MathF.Round(car.raceTime, 2), car.nearMisses, car.collisions.Count, car.Resets, errors, $"{Digest}");
        }
    }

    /// <summary>Plays until the player's race is over or the seconds are up, and says whether it is over.</summary>
    public bool Run(float seconds) => Game.TryRunUntil(
        () =>
        {
            Digest.Take(Race);
            return Race.playerHandler.gameOver;
        },
        seconds);

    public RaceReport RunToEnd() => Run(Patience) ? Report : throw new PlaytestException("The race did not end in twenty minutes.");

    /// <summary>Takes away the clock, the goal and the finish line's reach, for runs that are to go on and on.</summary>
    public RaceTrial Endless()
    {
        Race.playerHandler.timeLeft = 100_000;
        ListaFases.Instance.GetFaseActual().condicionVictoria = int.MaxValue;
        if (Race.meta.Active)
        {
            Race.meta.Transform.Position = new(0, 0, 100_000);
        }

        return this;
    }
}
