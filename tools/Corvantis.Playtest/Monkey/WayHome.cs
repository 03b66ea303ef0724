namespace Corvantis.Playtest;

/// <summary>
/// Whether a player can get back to the main menu from where the game stands, with the back key, the buttons that close or
/// leave, the button that the menu's guide points at, the odd tap that ends a reveal, and patience. A race that cannot be
/// paused, a duel or the first race, is a way back once it ends, so there the gas is held (backing off and steering round
/// whatever holds the car up), and each driving lesson's own key while it asks for it.
/// </summary>
public static class WayHome
{
    /// <summary>Enough for a race's results to count up, a scene to load and a stack of dialogs to close.</summary>
    private const int Rounds = 60;

    /// <summary>Enough for a duel or the first race to be driven to its end.</summary>
    private const float RaceMinutes = 6;

    private const float Pause = 1.5f;

    /// <summary>In km/h: a car under way that goes no faster is held up by something in its way.</summary>
    private const float StuckSpeed = 5;

    /// <summary>Buttons that close, cancel or leave, the most modest first: accepting an offer comes last.</summary>
    private static readonly string[] Leaving = ["Close", "Cancel", "Back", "Main Menu", "^Pause.Menu", "^Spot.Skip", "Accept"];

    /// <summary>The home page of the main menu, its input on and nothing over it.</summary>
    public static bool AtMenu =>
        SceneLoader.ActiveName == BootScenes.MenuScene && !SceneLoader.IsLoading && !Loading && EventSystem.Current.Enabled
        && QV_MainMenuHandler.Instantiated
        && QV_MainMenuHandler.Instance is { menuPrincipal.Active: true, scrollHorizontalMenu.central: { } page }
        && page.Name == "Car Selection" && UiProbe.IsUncovered(page);

    /// <summary>Plays the way back and says whether it reached the menu. The game is left wherever the way led.</summary>
    public static bool Walk(PlayedGame game)
    {
        game.World.Input.ReleaseAll();
        var driveUntil = game.Now.AddMinutes(RaceMinutes);
        for (int round = 0; round < Rounds; round++)
        {
            if (AtMenu)
            {
                return true;
            }

            if (UnpausableRace is { } race && game.Now < driveUntil)
            {
                DriveOn(game, race);
                round--;
                continue;
            }

            if (SceneLoader.IsLoading || Loading)
            {
                game.Run(Pause);
                continue;
            }

            if (Array.ConvertAll(Leaving, game.FindButton).FirstOrDefault(button => button is not null) is { } leave
                && UiProbe.ClickPoint(leave.Object) is { } point)
            {
                game.ClickAt(point);
            }
            else if (GuideHand.Target(game) is { } guided && UiProbe.ClickPoint(guided) is { } along)
            {
                // The menu's guide keeps the garage's way out dark until its step is done; the step costs nothing, and its
                // hand shows the way on.
                game.ClickAt(along);
            }
            else if (round % 3 == 2)
            {
                game.ClickAt(Screen.Size / 2);
            }
            else
            {
                game.Tap(Key.Escape);
            }

            game.Run(Pause);
            if (game.World.QuitRequested)
            {
                return false;
            }
        }

        return AtMenu;
    }

    private static bool Loading => PantallaCarga.Instantiated && PantallaCarga.Instance.cargando;

    /// <summary>A race under way that the back key cannot pause: a duel, or the first race.</summary>
    private static QV_GamePlayHandler? UnpausableRace =>
        QV_GamePlayHandler.Instantiated
        && QV_GamePlayHandler.Instance is { paused: false, CanPause: false, playerHandler: { gameOver: false, preguntandoTiempoExtra: false } } race
            ? race : null;

    private static void DriveOn(PlayedGame game, QV_GamePlayHandler race)
    {
        if (race.Tutorial && race.tutorialConduccion.OrNull() is { estado: not TutorialConduccion.Estado.fin } tutorial)
        {
            Hold(game, LessonKeys.For(tutorial.estado));
        }
        else if (race.gameStarted && race.playerHandler.speed < StuckSpeed)
        {
            // Held up nose to nose, as by an opponent that has spun round: back off and steer round it, as a player would.
            Hold(game, Key.Down, Key.Left);
            Hold(game, Key.Up, Key.Left);
        }
        else
        {
            Hold(game, Key.Up);
        }
    }

    private static void Hold(PlayedGame game, params Key[] keys)
    {
        Array.ForEach(keys, game.Hold);
        game.Run(Pause);
        Array.ForEach(keys, game.Release);
    }

    /// <summary>What the player sees, for the report of a state with no way back.</summary>
    public static string Describe(PlayedGame game) =>
        $"scene '{SceneLoader.ActiveName}'; on screen: {string.Join(" | ", game.Texts().Take(30))}; "
        + $"usable: {string.Join(" | ", game.UsableButtons().Select(button => button.Name))}";
}
