/*
 * Checks the opponent search, the profile, the Practice unlock and the options against a game that
 * has been brought to its menu. InMenu does that for most tests, with a chosen level and language;
 * the level-up test builds its own start from won missions. Tests then open a screen, act by
 * click, key or direct call, and compare what is shown with the profile object and the saved
 * preferences. The game has to run a little after an action before its effect on the screen is
 * read.
 */
namespace Corvantis.Tests;

/// <summary>The menu's opponent search, the profile's name and practice unlock, and the options.</summary>
public sealed class ProfileTests
{
    private static PopupMensajes Box => PopupMensajes.Instance;

    [Fact]
    public void The_search_waits_three_seconds_announces_the_match_and_loads_the_duel_three_seconds_later()
    {
        using var game = InMenu();
        var handler = QV_MainMenuHandler.Instance;
        // The search needs its loading screen, which is found here through the player pictures it
        // contains. Inactive objects are searched too, as the panel is not open yet.
        handler.pvPLoadingScreen = World.Current.FindAll<ImagenesJugadores>(includeInactive: true)[0].Object.GetInParents<MenuPanel>()!.Object;
        Prefs.SetInt(QV_MainMenuHandler.OwnedKey(0), 1);
        QV_PlayerStages.Instance.selectedStage = 0;
        QV_PlayerStages.Instance.stages[0].pvpModeIndex = 1;
        int matches = 0;
        handler.MatchFound += () => matches++;

        // The second call comes while the first search is under way and must not start another,
        // which is why the match count is expected to stay at 1 to the end.
        handler.PvP();
        handler.PvP();
        // 2.9 seconds and then 0.2 more put the three-second mark between the two checks. The mode
        // and the stake of 300 are already saved during the wait, before there is a match.
        game.Run(2.9f);
        Assert.Equal((0, 1, 300, 1), (matches, Prefs.GetInt("PVP"), Prefs.GetInt("Bet"), Prefs.GetInt("SelectedModeIndex1")));
        game.Run(0.2f);
        Assert.Equal(1, matches);
        game.RunUntil(() => game.Shows("^Search.Found"), 2);
        Assert.True(game.Shows("-300"));
        // At least 5.6 seconds have passed since the search began, just short of the three plus
        // three at which loading may start.
        game.Run(2.5f);
        Assert.False(PantallaCarga.Instance.cargando);
        game.RunUntil(() => SceneLoader.ActiveName == QV_PlayerStages.Instance.stages[0].playerStage.Name, 10);
        Assert.Equal(1, matches);
    }

    /// <summary>
    /// The cases cover an accented letter that is kept, outer spaces that are trimmed, an overlong
    /// name that is cut, and symbols outside the accepted set that are dropped. The wide W also
    /// tests whether the longest name fits its plates.
    /// </summary>
    [Theory]
    [InlineData("Inés", "Inés")]
    [InlineData("  Bo  ", "Bo")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW")]
    [InlineData("Ana★日本", "Ana")]
    public void A_name_is_kept_once_confirmed_and_then_locked(string typed, string kept)
    {
        using var game = InMenu();
        var plate = game.World.FindFirst<PlayerNameLabel>()!;
        var home = plate.label;
        // Measured before the name changes, so that the end of the test can tell whether the home
        // plate was stretched to make room for it.
        float plateWidth = plate.RectTransform.Size.X;
        ProfileScreen.Open();
        var panel = World.Current.FindAll<PanelDatosUsuario>()[0];
        EnterName(game, typed);
        Assert.True(Box.panelFondo.Active);
        game.Click("Accept");

        // Accepting must reach the live profile, the saved name and the edited flag together; with
        // the flag at 1 the field no longer takes input.
        Assert.Equal((kept, kept, 1), (DatosPerfil.Instance.NombreUsuario, Prefs.GetString("nombreUsuario"), Prefs.GetInt("NombreEditado")));
        Assert.False(panel.nombreUsuario.Interactable);
        Assert.False(panel.nombreUsuarioText!.Overflows);

        game.Tap(Key.Escape);
        game.Run(0.2f);
        Assert.Equal(kept, home.Value);
        Assert.False(home.Overflows);
        Assert.Equal(plateWidth, plate.RectTransform.Size.X, 1);
    }

    [Fact]
    public void Esc_answers_no_to_keeping_a_name_as_the_cancel_button_does()
    {
        using var game = InMenu();
        ProfileScreen.Open();
        var panel = World.Current.FindAll<PanelDatosUsuario>()[0];
        EnterName(game, "Bo");
        Assert.True(Box.panelFondo.Active);

        game.Tap(Key.Escape);
        game.Run(0.2f);

        Assert.False(Box.panelFondo.Active);
        Assert.True(panel.Object.ActiveInHierarchy);
        // The refusal puts the default name back in the field as well as in the profile. The flag
        // stays 0, so the player can still try again.
        Assert.Equal((Localiser.Text("^User"), Localiser.Text("^User"), 0),
            (DatosPerfil.Instance.NombreUsuario, panel.nombreUsuario.Value, Prefs.GetInt("NombreEditado")));
        Assert.True(panel.nombreUsuario.Interactable);
    }

    /// <summary>
    /// The values 1.234, 66.666 and 1500 are rounded to two decimals and grouped by thousands;
    /// English and Spanish swap the roles of point and comma.
    /// </summary>
    [Theory]
    [InlineData("en", "1.23 km", "66.67%", "1,500")]
    [InlineData("es", "1,23 km", "66,67%", "1.500")]
    public void The_statistics_write_decimals_and_amounts_as_the_language_does(string language, string distance, string wins, string combo)
    {
        using var game = InMenu(language: language);
        var profile = DatosPerfil.Instance;
        (profile.DistanciaMasLarga, profile.porcentajeVictorias, profile.ComboMasAlto) = (1.234f, 66.666f, 1500);

        ProfileScreen.Open();
        game.Run(0.1f);

        Assert.True(game.Shows(distance) && game.Shows(wins) && game.Shows(combo), string.Join(" | ", game.Texts()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_name_asks_nothing_and_keeps_the_old_one(string typed)
    {
        using var game = InMenu();
        ProfileScreen.Open();
        EnterName(game, typed);

        // With nothing left to keep after trimming, no confirmation may open. The old name must
        // also return to the screen, since EnterName has emptied the field.
        Assert.False(Box.panelFondo.Active);
        Assert.Equal((Localiser.Text("^User"), 0), (DatosPerfil.Instance.NombreUsuario, Prefs.GetInt("NombreEditado")));
        Assert.True(game.Shows(Localiser.Text("^User")));
    }

    /// <summary>The profile and the options hold the stage page's back button while they are open; the profile is reported.</summary>
    [Fact]
    public void The_profile_and_the_options_are_opened_through_the_hub()
    {
        using var game = InMenu();
        var hub = QV_MainMenuHandler.Instance;
        var analytics = AnalyticsHelper.Instance;
        game.Run(1);
        game.Click("Compete");
        game.Run(1);
        Assert.True(hub.volverMenu!.Interactable);
        // Remembered so that closing the profile can be shown to restore the screen reported
        // before it, whichever that was.
        string? before = analytics.GetCurrentScreen();

        ProfileScreen.Open();
        game.Run(0.1f);
        Assert.Equal(("perfil", false), (analytics.GetCurrentScreen(), hub.volverMenu.Interactable));
        game.Tap(Key.Escape);
        game.Run(0.1f);
        Assert.False(hub.panelDatosUsuario!.Active);
        Assert.Equal((before, true), (analytics.GetCurrentScreen(), hub.volverMenu.Interactable));

        game.Click("Options");
        Assert.Equal((true, false), (hub.optionsMenu!.Active, hub.volverMenu.Interactable));
        game.Tap(Key.Escape);
        game.Run(0.1f);
        Assert.Equal((false, true), (hub.optionsMenu.Active, hub.volverMenu.Interactable));
    }

    /// <summary>The race keeps its longest distance in kilometres, and the profile shows it as it was driven.</summary>
    [Fact]
    public void The_longest_distance_is_shown_in_the_kilometres_it_was_driven()
    {
        using var game = InMenu();
        // A stored 12.4 must read "12.40 km"; a conversion from metres on the way to the screen
        // would show a different figure.
        DatosPerfil.Instance.DistanciaMasLarga = 12.4f;
        ProfileScreen.Open();
        game.Run(0.1f);
        Assert.True(game.Shows("12.40 km"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Practice_opens_at_the_second_level(int level, bool opens)
    {
        using var game = InMenu(level);
        var button = PracticeButtonUnlock.Instance.Object;
        game.Run(0.1f);
        Assert.Equal(level >= 2, button.Active);

        // Calling the unlock directly must not get round the level: at level 1 the button stays
        // hidden and no message appears. At level 2 the button was already there, and the call
        // brings up the explanation.
        PracticeButtonUnlock.Instance.Desbloquear();
        game.Run(0.1f);
        Assert.Equal(opens, button.Active);
        Assert.Equal(opens, Box.panelFondo.Active && Box.mensaje.Value == Localiser.Text("^Practica"));
    }

    /// <summary>Four first wins at level 1 raise the player to 2 while the menu is up: Practice opens and says so.</summary>
    [Fact]
    public void Practice_opens_when_the_menu_raises_the_player_to_the_second_level()
    {
        using var game = new PlayedGame(MenuStart.After(() => MenuStart.Won(4)));
        MenuStart.ReachMenu(game);
        var button = PracticeButtonUnlock.Instance.Object;
        game.Run(0.1f);
        Assert.False(button.Active);

        // The saved wins are turned into a level only after the menu has come up, so the button is
        // seen hidden first and active once level 2 is reached.
        game.RunUntil(() => QV_MainMenuHandler.playerLevel == 2, 5);
        Assert.True(button.Active);
        var seen = new List<string>();
        // Accepts messages until the level is refreshed, the queue is finished and the box is
        // closed. The limit of 1200 rounds, two frames each, stops a stuck queue from hanging the
        // test. The texts are collected because the Practice message must be the only one, and
        // must come once.
        for (int frame = 0; frame < 1200 && !(QV_MainMenuHandler.Instance.LevelRefreshed && GestorMensajes.Instance.Terminado && !Box.panelFondo.Active); frame++)
        {
            if (Box.panelFondo.Active)
            {
                seen.Add(Box.mensaje.Value);
                game.Click("Accept");
            }

            // Gives an accepted box time to close; if it were still open in the next round, its
            // text would be recorded twice and the single-message check would fail.
            game.RunFrames(2);
        }

        Assert.Single(seen, Localiser.Text("^Practica"));
        Assert.True(button.Active);
    }

    [Fact]
    public void Each_option_says_what_it_is_set_to_the_music_volume_outlasts_a_restart_and_quit_quits()
    {
        using var game = InMenu();
        OptionsScreen.Open();
        game.Click("^Options.Low");
        Assert.Equal((Quality.Low, 0), (Rendering.Current.Quality, Prefs.GetInt("QualityLevel")));
        game.Click("^Pause.Buttons");
        Assert.Equal(0, Prefs.GetInt("ControllerType"));

        var music = World.Current.FindAll<ControlVolumen>()[0];
        // The slider runs from 0 to 1, so 0.25 is written as "25%" and reaches the mixer's music
        // group unchanged.
        music.sldMusica.Value = 0.25f;
        game.Run(0.1f);
        Assert.True(game.Shows("25%"));
        Assert.Equal(0.25f, MasterMixer.Group(AudioMixer.MusicGroup).Fader);

        game.Restart();
        // One frame after the restart the options have not been opened, so the volume has to come
        // from what was saved and not from the slider.
        game.RunFrames(1);
        Assert.Equal(0.25f, MasterMixer.Group(AudioMixer.MusicGroup).Fader);
        game.RunUntilScene(BootScenes.MenuScene);
        game.RunUntil(() => !PantallaCarga.Instance.cargando);
        OptionsScreen.Open();
        game.Run(0.1f);
        Assert.True(game.Shows("25%"));

        game.Click("Quit");
        Assert.True(World.Current.QuitRequested);
    }

    /// <summary>
    /// Starts a game with the tutorial entries and level already saved, and returns it once the
    /// menu scene is active and the loading screen has finished, so that clicks meet the menu. The
    /// caller owns the game and must dispose of it.
    /// </summary>
    private static PlayedGame InMenu(int level = 1, string language = "en")
    {
        var game = new PlayedGame(new GameSetup
        {
            Platform = new() { Language = language },
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                DataSaver.Instance.UpdateInt("PlayerLevel", level);
            },
        });
        game.RunUntilScene(BootScenes.MenuScene);
        game.RunUntil(() => !PantallaCarga.Instance.cargando);
        return game;
    }

    /// <summary>Clears the name field as a player would, types a name and confirms it with Enter.</summary>
    private static void EnterName(PlayedGame game, string typed)
    {
        game.Click("Edit name");
        // Eight presses clear a name of up to eight characters; a longer one would leave its first
        // letters in front of the typed text.
        for (int i = 0; i < 8; i++)
        {
            game.Tap(Key.Backspace);
        }

        game.Type(typed);
        game.Tap(Key.Enter);
    }
}
