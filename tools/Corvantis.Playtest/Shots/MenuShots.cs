namespace Corvantis.Playtest;

/// <summary>The main menu: the home screen, the stage carousel, buying a stage, the practice modes and the garage.</summary>
internal static class MenuShots
{
    /// <summary>Past the tutorial, at level 4, with the cash for a city.</summary>
    public static GameSetup InMenu => new()
    {
        Progress = () =>
        {
            Prefs.SetInt("TutorialAcabado", 1);
            Prefs.SetInt("TutorialTerminado", 8);
            MenuStart.HintsSeen();
            DataSaver.Instance.UpdateInt("PlayerLevel", 4);
            Inventory.Instance.softCoin.Amount = 52480;
            Inventory.Instance.hardCoin.Amount = 36;
        },
    };

    public static IEnumerable<Shot> All =>
    [
        new("menu-home", session =>
        {
            OpenMenu(session.Game);
            session.Save("menu-home");
        }) { Setup = InMenu },
        new("menu-stages", session =>
        {
            var game = session.Game;
            OpenMenu(game);
            game.Click("Compete");
            game.Run(1.2f);
            session.Save("menu-stages");
            game.Click("Next Stage");
            game.Run(1);
            session.Save("menu-stages-locked");
            game.Click("Buy Stage");
            game.Run(0.5f);
            session.Save("menu-stages-bought");
            game.Click("Next Stage");
            game.Run(1);
            session.Save("menu-stages-coming-soon");
            game.Click("Previous Stage");
            game.Run(1);
            game.Click("Practice");
            game.Run(0.6f);
            session.Save("menu-practice");
        }) { Setup = InMenu },
        new("menu-garage", session =>
        {
            var game = session.Game;
            OpenMenu(game);
            game.Click("Garage");
            game.Run(0.5f);
            game.Click("Card 1");
            game.Run(0.5f);
            session.Save("menu-garage");
        }) { Setup = InMenu },
    ];

    /// <summary>Boots into the menu and waits for the loading screen to go and the menu to take input.</summary>
    public static void OpenMenu(PlayedGame game)
    {
        game.RunUntil(() => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled, 40);
        game.Run(0.5f);
    }
}
