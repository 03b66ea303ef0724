/*
 * Drives the missions page, the race it starts and the level gained afterwards by clicking through
 * a running game, then compares texts, images and saved values. A test that needs earlier progress
 * hands it to MenuStart.After as a callback, calls ReachMenu, and waits for the hub's
 * LevelRefreshed where it depends on the level. Game objects are reached through static instances,
 * so they are read only once the game is open. Missions count from zero in code and from one on
 * the buttons: "Mission 7" is index 6.
 */
namespace Corvantis.Tests;

/// <summary>The menu's missions and level, played through the window's own clicks on a game booted into the menu.</summary>
public sealed class MissionLoopTests
{
    private static QV_MainMenuHandler Hub => QV_MainMenuHandler.Instance;

    private static PopupMensajes Box => PopupMensajes.Instance;

    /// <summary>The stage page and the missions are the way to a race, and what is sent from them says so.</summary>
    [Fact]
    public void The_stage_page_and_the_missions_are_reported_as_the_compete_screen()
    {
        using var game = MenuGame.Open(analytics: new RecordedAnalytics());
        var analytics = AnalyticsHelper.Instance;
        Assert.Equal("principal", analytics.GetCurrentScreen());

        game.Click("Compete");
        game.Run(1);
        Assert.Equal("competir", analytics.GetCurrentScreen());
        game.Click("Back");
        game.Run(1);
        Assert.Equal("principal", analytics.GetCurrentScreen());

        MenuStart.OpenMissions(game);
        Assert.Equal("competir", analytics.GetCurrentScreen());
        game.Tap(Key.Escape);
        game.Run(0.2f);
        Assert.Equal("principal", analytics.GetCurrentScreen());
    }

    [Fact]
    public void A_won_mission_levels_up_and_opens_a_city_through_clicks_alone()
    {
        // Eight missions won and all eight points banked: level 2 with 4 of 5, so one more win reaches Tokyo's level.
        using var game = new PlayedGame(MenuStart.After(() =>
        {
            // Index 6 is left out so that Mission 7 is still unwon and its first win can supply
            // the missing point.
            foreach (int won in new[] { 0, 1, 2, 3, 4, 5, 7, 8 })
            {
                ListaFases.Instance.fases[won].SuperaPrincipal();
            }

            DataSaver.Instance.UpdateInt("PlayerLevel", 2);
            DataSaver.Instance.UpdateInt("PlayerExp", 4);
        }));
        MenuStart.ReachMenu(game);
        // The city is checked only after the level has been refreshed; read earlier, a locked
        // stage might just mean that the menu had not yet worked out its state.
        game.RunUntil(() => Hub.LevelRefreshed, 10);
        Assert.False(QV_PlayerStages.Instance.stages[1].unlocked);

        MenuStart.OpenMissions(game);
        game.Click("Mission 7");
        // Counts scene loads across two clicks on the same spot: the second must not start another
        // load. The point is worked out once, beforehand, so the second click does not depend on
        // the button still being there to find.
        int loads = 0;
        SceneLoader.Loaded += _ => loads++;
        var race = UiProbe.ClickPoint(game.FindButton("Race")!.Object)!.Value;
        game.ClickAt(race);
        game.ClickAt(race);
        game.RunUntil(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.gameStarted, 60);
        Assert.Equal(1, loads);
        // Starting the race both selects index 6 and records it as played, before the result is
        // known.
        Assert.Equal((6, 1), (ListaFases.Instance.faseActual, Prefs.GetInt("Played_Mission_6")));
        new GoodDriver().TakeTheWheel();
        game.RunUntil(() => QV_GamePlayHandler.Instance.playerHandler.gameOver, 200);
        Assert.True(QV_GamePlayHandler.Instance.playerWins);

        game.Click("Main Menu", 30);
        MenuStart.ReachMenu(game);
        // The messages come in a fixed order, level first and city second, and the first has to be
        // accepted before the second can be read.
        game.RunUntil(() => Box.panelFondo.Active, 20);
        Assert.Equal(Localiser.Text("^LevelUp"), Box.tituloMensaje.Value);
        game.Click("Accept");
        game.RunUntil(() => Box.panelFondo.Active, 5);
        Assert.Equal(Localiser.Text("^Titulo.NuevaCiudad"), Box.tituloMensaje.Value);
        game.Click("Accept");
        // An absent box alone could be a gap between two messages, so the queue must also be
        // finished and the level refreshed before the saved values are read.
        game.RunUntil(() => !Box.panelFondo.Active && GestorMensajes.Instance.Terminado && Hub.LevelRefreshed, 10);

        // The win takes the 4 points to 5 of 5: level 3 is reached, the count starts again at 0
        // and no earned points are left waiting.
        Assert.Equal((3, 0, 0), (QV_MainMenuHandler.playerLevel, DataSaver.Instance.GetInt("PlayerExp"), Prefs.GetInt("ExpGanada")));
        Assert.True(QV_PlayerStages.Instance.stages[1].unlocked);
        Assert.Equal(1, Prefs.GetInt(QV_MainMenuHandler.OwnedKey(1)));
        MenuStart.OpenMissions(game);
        Assert.True(game.FindButton("Mission 10") is not null, "A mission of level 3 opens with the level.");
    }

    [Fact]
    public void A_mission_above_the_level_is_locked_and_its_details_show_goals_stars_and_record()
    {
        using var game = new PlayedGame(MenuStart.After(() =>
        {
            // Two wins are too few to leave level 1, so Mission 5 stays locked. The extra goal
            // belongs to the first mission, which gives three cases to compare: both goals met,
            // main goal only, and none.
            MenuStart.Won(2, extraGoals: 1);
            DataSaver.Instance.UpdateFloat("BestScoreStage0", 12.345f);
            DataSaver.Instance.UpdateFloat("BestScoreStage3", 20f);
        }));
        MenuStart.ReachMenu(game);
        var selector = game.World.FindFirst<SelectorMision>()!;
        Assert.False(selector.pantalla!.Active);
        MenuStart.OpenMissions(game);

        Assert.Null(game.FindButton("Mission 5"));
        game.Click("Mission 1");
        // The record 12.345 is rounded to two decimals, "12.35 s". With both goals met, both ticks
        // show and the extra reward is blank with its icons hidden.
        Assert.Equal(("1. Vancouver", "12.35 s", "125", ""), (selector.ciudadText.Value, selector.recordText.Value, selector.recompensaString.Value, selector.recompensaExtraString.Value));
        Assert.Equal((true, true, false, false), (selector.tickPrincipal.Active, selector.tickSecundaria.Active, selector.Exp.Active, selector.imagenLingote.Active));
        Assert.Same(Art.GoldStar, selector.estrella.Sprite);

        game.Click("Mission 2");
        Assert.Same(Art.SilverStar, selector.estrella.Sprite);
        game.Click("Mission 4");
        // The unit follows the mission: the stored 20 reads as metres here, where Mission 1 had
        // seconds. A record can exist without a win, so the star stays hollow.
        Assert.Equal(("20.00 m", "700"), (selector.recordText.Value, selector.recompensaString.Value));
        Assert.Same(Art.HollowStar, selector.estrella.Sprite);
        game.Click("Mission 3");
        Assert.Equal("-", selector.recordText.Value);

        // Only the guide can choose a locked mission; the race button then says which level it needs.
        selector.SetMissionIndex(4);
        game.Click("Race");
        game.RunUntil(() => Box.panelFondo.Active, 2);
        Assert.Contains("2", Box.mensaje.Value);
        // A refused start must leave no played mark, or the mission would not count as new once
        // its level opens it.
        Assert.Equal(0, Prefs.GetInt("Played_Mission_4"));
    }

    [Fact]
    public void Only_an_open_mission_never_raced_is_marked_new_and_a_level_up_marks_those_it_opens()
    {
        // At level 1 the first four missions are open: the first has its goal met, the second was started from the race button.
        using var game = new PlayedGame(MenuStart.After(() =>
        {
            MenuStart.Won(1);
            Prefs.SetInt(SelectorMision.PlayedKey + 1, 1);
        }));
        MenuStart.ReachMenu(game);
        game.RunUntil(() => Hub.LevelRefreshed, 10);
        MenuStart.OpenMissions(game);
        var buttons = game.World.FindAll<ActivarMision>(includeInactive: true).OrderBy(button => button.index).ToList();
        // Reads the marks afresh at each call, so the same buttons serve before and after the
        // level rises. Inactive buttons are included and sorted by index, which keeps position and
        // mission in step.
        bool[] Marks() => [.. buttons.Take(6).Select(button => button.imagenes[4].Object.Active)];
        Assert.Equal([false, false, true, true, false, false], Marks());

        Hub.LevelUP();
        Assert.Equal([false, false, true, true, true, true], Marks());
    }

    /// <summary>
    /// The expected values agree with two missions to a column: index 10 of 52 is column 5 with 25
    /// steps between first and last, so 5 / 25 = 0.2. A single column gives 0 instead of dividing
    /// by zero, and index 2 of 2, one past the end, gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0f)]
    [InlineData(2, 2, 1f)]
    [InlineData(2, 5, 0.5f)]
    [InlineData(10, 52, 0.2f)]
    [InlineData(51, 52, 1f)]
    public void The_column_of_a_mission_sets_where_the_list_stands(int index, int count, float position) =>
        Assert.Equal(position, SelectorMision.ColumnPosition(index, count), 4);
}
