namespace Corvantis.Playtest;

/// <summary>
/// Plays the game at random from several stages of progress, as a careless player would, and keeps watch: on errors, on
/// rules of the saved state, on the way back to the menu, and on saves that do not come back after a restart.
/// </summary>
public sealed partial class Monkey(int seed, float minutes)
{
    /// <summary>A run longer than this plays more than one stage, each from a fresh folder.</summary>
    public const float StageMinutes = 10;

    private static readonly int StageCount = Enum.GetValues<MonkeyStage>().Length;

    private readonly Random random = new(seed);
    private readonly HashSet<string> screens = [];
    private readonly Dictionary<string, int> pressed = [];
    private readonly List<string> faults = [];
    private readonly HashSet<string> brokenRules = [];
    private readonly List<string> strandings = [];
    private int inputs;

    /// <summary>Everything that went wrong, a line each, in order.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>What the player saw in each state from which the menu could not be reached.</summary>
    public IReadOnlyList<string> Strandings => strandings;

    public MonkeyReport Run()
    {
        int spans = Math.Max(1, (int)MathF.Ceiling(minutes / StageMinutes));
        for (int span = 0; span < spans; span++)
        {
            var stage = (MonkeyStage)((seed + span) % StageCount);
            Play(stage, Math.Min(StageMinutes, minutes - (span * StageMinutes)), seed * 100 + span);
        }

        return new(inputs, screens.Count, strandings.Count, faults.Count);
    }

    private void Play(MonkeyStage stage, float playMinutes, int gameSeed)
    {
        using var game = Start(stage, gameSeed);
        if (game is null)
        {
            return;
        }

        // Played time, which the clock's leaps between restarts do not count.
        int frames = 0;
        game.BeforeFrame += () => frames++;
        float Played() => frames * PlayedGame.FrameSeconds;

        int errorsSeen = 0;
        float end = playMinutes * 60, nextCheck = NextCheck();
        while (Played() < end)
        {
            try
            {
                Act(game);
                if (game.World.QuitRequested)
                {
                    RestartCleanly(game);
                }

                if (Played() >= nextCheck)
                {
                    CheckWayHome(game);
                    nextCheck = Played() + NextCheck();
                }

                CheckRules(game);
            }
            catch (Exception failure)
            {
                // The game's own fault, or the harness's: either way it is reported, and play goes on from the saves.
                Fault($"{stage}: {failure}");
                if (!TryCrashAndRestart(game))
                {
                    return;
                }
            }

            for (; errorsSeen < game.Errors.Count; errorsSeen++)
            {
                Fault($"{stage}: logged: {game.Errors[errorsSeen]}");
            }
        }
    }

    private bool TryCrashAndRestart(PlayedGame game)
    {
        try
        {
            CrashAndRestart(game);
            return true;
        }
        catch (Exception failure)
        {
            Fault($"could not start again: {failure}");
            return false;
        }
    }

    private PlayedGame? Start(MonkeyStage stage, int gameSeed)
    {
        PlayedGame? game = null;
        try
        {
            game = new PlayedGame(MonkeyStart.Setup(stage, gameSeed));
            MonkeyStart.LeadIn(stage, game);
            return game;
        }
        catch (Exception failure)
        {
            Fault($"{stage}: could not start: {failure.GetType().Name}: {failure.Message}");
            game?.Dispose();
            return null;
        }
    }

    /// <summary>Seconds of play until the next walk back to the menu.</summary>
    private float NextCheck() => random.Next(60, 150);

    /// <summary>Walks back to the menu; a state with no way back is counted, and the game starts again from its saves.</summary>
    private void CheckWayHome(PlayedGame game)
    {
        if (WayHome.Walk(game))
        {
            return;
        }

        if (game.World.QuitRequested)
        {
            RestartCleanly(game);
            return;
        }

        strandings.Add(WayHome.Describe(game));
        Console.Error.WriteLine($"No way back to the menu: {strandings[^1]}");
        RestartCleanly(game);
    }

    private void CheckRules(PlayedGame game)
    {
        foreach (var text in Invariants.Unreadable(game.Texts()))
        {
            if (brokenRules.Add(text))
            {
                Fault($"unreadable on screen: '{text}' in '{SceneLoader.ActiveName}'");
            }
        }

        foreach (var rule in Invariants.Broken())
        {
            if (brokenRules.Add(rule))
            {
                Fault($"broken: {rule}");
            }
        }
    }

    private void Fault(string message)
    {
        faults.Add(message);
        Console.Error.WriteLine(message);
    }
}
