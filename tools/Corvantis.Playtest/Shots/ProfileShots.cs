namespace Corvantis.Playtest;

/// <summary>The menu's opponent search, before and after the match, the profile and the options.</summary>
internal static class ProfileShots
{
    /// <summary>A player some way in, past the menu's guide, with records worth showing.</summary>
    public static GameSetup Seasoned => new()
    {
        Progress = () =>
        {
            Prefs.SetInt("TutorialAcabado", 1);
            Prefs.SetInt("TutorialTerminado", 8);
            Prefs.SetInt("Bet", 300);

            // Enough wins for the starter pack's offer, which would cover the screens; this player has taken it.
            Prefs.SetInt("StarterPack01" + ComprasHandler.BoughtSuffix, 1);
            var profile = DatosPerfil.Instance;
            DataSaver.Instance.UpdateInt("PlayerLevel", 4);
            profile.nivelUsuario = 4;
            profile.NombreUsuario = "Rowan";
            profile.TotalSoftCoinsAcquired = 148250;
            profile.CarrerasJugadas = 16;
            profile.CarrerasGanadas = 10;
            profile.RachaVictorias = 7;
            profile.ComboMasAlto = 18;
            profile.MejorTiempo = 37.4f;
            profile.DistanciaMasLarga = 12.48f;
            profile.CiudadMasVisitada = "Tokyo";
        },
    };

    public static IEnumerable<Shot> All =>
    [
        new("profile-search", session =>
        {
            InMenu(session.Game);
            SearchScreen.Open();

            // In the menu the hub announces the match, as it does when the duel button is pressed.
            QV_MainMenuHandler.Instance.StartPVP(videoWatched: false);
            session.Game.Run(0.4f);
            session.Save("duel-searching");
            session.Game.RunUntil(() => session.Game.Shows("^Search.Found"), 10);
            session.Game.Run(0.8f);
            session.Save("duel-found");
        }) { Setup = Seasoned },
        new("profile-panel", session =>
        {
            InMenu(session.Game);
            ProfileScreen.Open();
            session.Game.Run(0.6f);
            session.Save("profile");
        }) { Setup = Seasoned },
        new("profile-options", session =>
        {
            InMenu(session.Game);
            OptionsScreen.Open();
            session.Game.Run(0.6f);
            session.Save("options");
        }) { Setup = Seasoned },
    ];

    private static void InMenu(PlayedGame game)
    {
        game.RunUntilScene(BootScenes.MenuScene);
        game.RunUntil(() => !PantallaCarga.Instance.cargando, 30);
    }
}
