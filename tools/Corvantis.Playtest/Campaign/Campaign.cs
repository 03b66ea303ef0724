namespace Corvantis.Playtest;

/// <summary>
/// A whole game from a new save, played as a player plays it: the driving lessons, the menu's guide, then every mission in
/// turn, with cars and car levels bought in the garage from what the races paid. It only presses keys and clicks.
/// </summary>
public sealed class Campaign
{
    /// <summary>The missions whose first try is told apart: those that a new player meets first.</summary>
    public const int OpeningMissions = 3;

    private const int RetriesAfterALoss = 1;

    private readonly PlayedGame game;
    private readonly string driver;
    private readonly Robot robot;
    private readonly Action<string> note;
    private readonly MenuHand menu;
    private readonly GarageVisit garage;
    private readonly Purse purse = new();
    private readonly bool?[] firstTries = new bool?[Tables.Missions.Count];
    private int races;

    /// <param name="driver">One of <see cref="Robot.Names"/>: who plays every race after the lessons.</param>
    /// <param name="seed">What the driver's whims and slips come from.</param>
    public Campaign(PlayedGame game, string driver, int seed, Action<string>? note = null)
    {
        this.game = game;
        this.driver = driver;
        robot = Robot.Named(driver, seed) ?? throw new ArgumentException($"No driver is called {driver}.", nameof(driver));
        this.note = note ?? (_ => { });
        menu = new(game);
        garage = new(game, menu);
    }

    /// <summary>The races in which a fair game lets this driver win everything; past them the campaign stops, a failure.</summary>
    public static int RaceLimit(string driver) => driver == "person" ? 120 : 80;

    private bool Spent => races >= RaceLimit(driver);

    private static Stage[] Missions => ListaFases.Instance.fases;

    /// <summary>Plays a new game on a fresh folder to its end, and says how it went.</summary>
    public static CampaignReport Play(int seed, string driver = "good", Action<string>? note = null)
    {
        var folder = Directory.CreateTempSubdirectory("corvantis-campaign-").FullName;
        try
        {
            CampaignReport report;
            using (var game = new PlayedGame(new() { Seed = seed, DataFolder = folder }))
            {
                report = new Campaign(game, driver, seed, note).PlayToEnd();
            }

            // The journal is whole once the game has closed.
            return report with { Landmarks = LandmarkTrail.InOrder(folder) };
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public CampaignReport PlayToEnd()
    {
        DrivingLessons();
        FollowGuide();
        menu.Settle();
        while (NextMission() is { } mission && !Spent)
        {
            garage.Prepare();
            RaceMission(mission);
            menu.Settle();
            purse.CheckArrival();
            CheckLevel();
        }

        if (Spent && NextMission() is not null)
        {
            note($"{races} races, and still {Missions.Count(stage => !stage.principalSuperada)} missions to win: the campaign stops");
        }

        return Report();
    }

    public CampaignReport Report() => new(
        driver,
        Missions.Count(stage => stage.principalSuperada),
        races,
        firstTries.Take(OpeningMissions).Count(won => won == true),
        QV_MainMenuHandler.playerLevel,
        DataSaver.Instance.GetInt("LastFTUE"),
        QV_PlayerCars.Instance.cars.Count(car => car.Unlocked),
        game.Errors.Count);

    /// <summary>Keeps the outcome of a mission's first race.</summary>
    private void Raced(int mission, bool won) => firstTries[mission] ??= won;

    /// <summary>The first mission not yet won, as the missions screen lists them; none when all are won.</summary>
    private int? NextMission()
    {
        int next = Array.FindIndex(Missions, stage => !stage.principalSuperada);
        return next < 0 ? null : next;
    }

    /// <summary>The first run opens on the lessons; after them the car is driven to the line and the results lead to the menu.</summary>
    private void DrivingLessons()
    {
        var tutorial = LessonKeys.Await(game);
        races++;
        LessonKeys.PassAll(game, tutorial);
        robot.TakeTheWheel();
        AwaitResults("the driving lessons");
        LeaveForTheMenu();
    }

    /// <summary>
    /// While the menu's guide runs, the player does what it says: accepts its messages and presses where its hand points,
    /// racing the missions it leads to.
    /// </summary>
    private void FollowGuide()
    {
        // The guide's ladder says whether it has steps left, as its hand on the screen tells a player.
        while (Prefs.GetInt("TutorialTerminado", 1) <= 6 && !Spent)
        {
            menu.Reach();
            game.RunUntil(() => !menu.Answer() && GuideHand.Target(game) is not null, 60, "the guide's hand to point");
            game.Click(GuideHand.Target(game)!);
            game.Run(0.5f);
            if (SceneLoader.ActiveName != BootScenes.MenuScene || PantallaCarga.Instance.cargando)
            {
                var race = StartedRace();
                int mission = ListaFases.Instance.faseActual;
                AwaitResults($"guided mission {mission + 1}");
                Raced(mission, race.playerWins);
                LeaveForTheMenu();
                note($"race {races}: mission {mission + 1}, as the guide leads: {(race.playerWins ? "won" : "lost")}");
            }
        }
    }

    /// <summary>
    /// Chooses the mission on the missions screen, reads its goal and races it; a lost race is tried once more straight
    /// from the results, as a player would before going back to the garage.
    /// </summary>
    private void RaceMission(int mission)
    {
        menu.OpenMissions();
        menu.ChooseMission(mission + 1);
        var selector = game.World.FindFirst<SelectorMision>()!;
        game.RunUntil(() => selector.missionIndex == mission, 5, $"mission {mission + 1} to be chosen");
        string goal = selector.objetivoText.Value;
        var stage = Missions[mission];
        purse.Leave();
        game.Click("Race");
        for (int attempt = 1; ; attempt++)
        {
            bool firstWin = !stage.principalSuperada, extraBefore = stage.secundariaSuperada;
            var race = StartedRace();
            AwaitResults($"mission {mission + 1}");
            Raced(mission, race.playerWins);
            purse.ReadResults(stage, race.playerWins, firstWin, !extraBefore && stage.secundariaSuperada);
            int car = QV_PlayerCars.Instance.carInUseIndex;
            string extra = stage.secundariaSuperada && !extraBefore ? ", extra goal met" : "";
            string summary = $"race {races}: mission {mission + 1} ({stage.tipoCarrera}, \"{goal}\") in car {car} at car level "
                + $"{Inventory.Instance.GetItem(car, LootElement.CarName)!.CurrentLevel}: {(race.playerWins ? "won" : "lost")}{extra}, "
                + $"{race.playerHandler.collisions.Count} cars hit in {race.playerHandler.raceTime:0.0} s";
            if (race.playerWins || attempt == RetriesAfterALoss + 1)
            {
                LeaveForTheMenu();
                note($"{summary}; level {QV_MainMenuHandler.playerLevel}, cash {Inventory.Instance.softCoin.Amount}, gold {Inventory.Instance.hardCoin.Amount}");
                return;
            }

            note($"{summary}; once more");

            game.Click("Retry", 30);
            game.RunUntil(() => race.IsDestroyed, 30, "the race to start again");
        }
    }

    /// <summary>Waits for a race to begin, and counts it.</summary>
    private QV_GamePlayHandler StartedRace()
    {
        game.RunUntil(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.gameStarted, 60, "the race to start");
        races++;
        return QV_GamePlayHandler.Instance;
    }

    /// <summary>Once the menu's bar has filled, the level stands for every first win, up to the top level.</summary>
    private static void CheckLevel()
    {
        int level = QV_MainMenuHandler.playerLevel, exp = DataSaver.Instance.GetInt(QV_MainMenuHandler.ExpKey);
        if (level < QV_MainMenuHandler.TopLevel && ExperienceLedger.Banked(level, exp) != ExperienceLedger.Earned)
        {
            throw new PlaytestException($"Level {level} with {exp} points stands for {ExperienceLedger.Banked(level, exp)} first wins, not {ExperienceLedger.Earned}.");
        }
    }

    /// <summary>The robot drives; once the race is over, the results are let run until their buttons are there.</summary>
    private void AwaitResults(string what)
    {
        game.RunUntil(() => QV_GamePlayHandler.Instance.playerHandler.gameOver, 300, $"the end of {what}");
        game.RunUntil(() => QV_GameOverPanel.Instantiated && QV_GameOverPanel.Instance.Shown, 20, $"the results of {what}");
    }

    private void LeaveForTheMenu()
    {
        game.Click("Main Menu", 30);
        menu.Reach();
    }
}
