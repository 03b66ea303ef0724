/*
 * Clicks through the menu's hub and checks the preferences, the cash and the scene that result.
 * Each test first calls Open, which boots a game past its tutorial at a chosen level and cash and
 * waits until the menu takes input; the static shortcuts then read that game's singletons.
 * RaceAndComeBack wins a race by setting its counters and returns to the menu. Trip wraps it into
 * a full round for the leak test, which compares memory and event subscribers across a hundred of
 * them.
 */
using System.Globalization;

namespace Corvantis.Tests;

/// <summary>The main menu's hub, played by clicks: the home screen, the stages, buying them, and the way into a race and back.</summary>
/// <remarks>Runs alone: its hundred trips weigh the whole process's memory, which games played beside it would swell.</remarks>
[Collection(AloneCollection.Name)]
public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// Filled by Open and not by a constructor, so it is still null when booting fails, which is
    /// why Dispose tests for it.
    /// </summary>
    private PlayedGame game = null!;

    private static QV_MainMenuHandler Hub => QV_MainMenuHandler.Instance;

    private static QV_PlayerStages Stages => QV_PlayerStages.Instance;

    private static int Cash => Inventory.Instance.softCoin.Amount;

    /// <summary>
    /// The active scene alone is not enough: the loading screen may still cover the menu and the
    /// event system may still refuse input, and a click would then be lost.
    /// </summary>
    private static bool InMenu => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_practice_race_starts_from_the_home_screen_by_clicks_and_its_results_lead_back_to_the_menu()
    {
        Open(level: 2);
        Assert.True(game.Shows("^Menu.Compete") && game.Shows("^Menu.Garage"));
        Assert.Null(game.FindButton("Debug Mode"));

        game.Click("Compete");
        game.Click("Practice");
        game.Click("^Menu.Mode.OneWay");
        game.Click("Play");
        RaceAndComeBack("Vancouver");

        Assert.Equal((0, 0), (Prefs.GetInt("PVP"), Prefs.GetInt("SelectedModeIndex0")));
    }

    [Fact]
    public void A_hundred_trips_to_a_race_leave_neither_memory_nor_subscribers_behind()
    {
        Open(level: 2);

        // Bought already, the starter pack is not offered once the wins mount up, so every visit shows the same menu.
        Prefs.SetInt("StarterPack01" + ComprasHandler.BoughtSuffix, 1);
        (long Bytes, int Subscribers) Measure()
        {
            Trip();
            game.Run(0.5f);
            // The second collection takes what the finalizers of the first one let go, so objects
            // that merely wait for finalization do not count as leaked.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return (GC.GetTotalMemory(forceFullCollection: true), Subscribers(game.World));
        }

        // This result is dropped, so that what the first trip loads and keeps for good is not
        // taken for a leak.
        Measure();
        var first = Measure();
        // One trip thrown away, one measured, 97 here and one in the last measurement make the
        // hundred.
        for (int trip = 0; trip < 97; trip++)
        {
            Trip();
        }

        var last = Measure();
        // Subscribers must match exactly, as one left behind on each trip would show up as 98
        // more. Memory is allowed to drift by 5 percent.
        Assert.True(first.Subscribers == last.Subscribers, string.Join("\n", Events(game.World).Select(each => $"{each.Name}: {each.Count}")));
        Assert.InRange(last.Bytes, 0, first.Bytes * 1.05);
    }

    [Fact]
    public void A_stage_bought_above_the_level_is_raced_there_and_the_stage_to_come_is_not_for_sale()
    {
        Open(level: 2, cash: 20000);
        game.Click("Compete");
        game.Click("Next Stage");
        Assert.True(game.Shows(Localiser.Text("^Menu.RequisitoNivel", "3")));
        Assert.Null(game.FindButton("Practice"));

        // A second click before the button goes must not charge twice.
        var buy = UiProbe.ClickPoint(game.FindButton("Buy Stage")!.Object)!.Value;
        // ClickAt presses a spot and not a button, so the second click is delivered whether or not
        // the button is still there.
        game.ClickAt(buy);
        game.ClickAt(buy);
        Assert.Equal(20000 - Stages.stages[1].price, Cash);
        Assert.Equal(1, Stages.selectedStage);

        // Two steps from index 1 lead to index 3, the last stage.
        game.Click("Next Stage");
        game.Click("Next Stage");
        Assert.True(game.Shows("^Menu.ComingSoon"));
        Assert.Null(game.FindButton("Buy Stage"));
        // With the most cash an int can hold, the price cannot be what stops the purchase. The
        // call skips the hidden button, so the hub itself has to refuse.
        Inventory.Instance.softCoin.Amount = int.MaxValue;
        Hub.BuyStage();
        Assert.Equal(int.MaxValue, Cash);

        // Two steps back return to index 1, the stage bought above, which can now be raced
        // although the player is still at level 2.
        game.Click("Previous Stage");
        game.Click("Previous Stage");
        game.Click("Practice");
        game.Click("Play");
        RaceAndComeBack("Tokyo");
    }

    [Fact]
    public void A_car_is_bought_with_exactly_its_price_and_becomes_the_car_in_use_while_one_short_buys_nothing()
    {
        Open(level: 2);
        game.Click("Garage");
        game.Click("Card 1");
        // Picking a card changes the car shown, while the car in use stays 0 until the purchase.
        Assert.Equal((1, 0), (Hub.carIndex, Prefs.GetInt("CurrentCar")));
        int price = Inventory.Instance.GetItem(1, LootElement.CarName)!.billetsPrice;

        // One short, the player is sent to the shop's cash.
        Inventory.Instance.softCoin.Amount = price - 1;
        game.Click("Buy Car Cash");
        Assert.True(ComprasHandler.Instance.tienda!.Active);
        Assert.Equal(price - 1, Cash);
        Assert.False(QV_PlayerCars.Instance.cars[1].Unlocked);
        game.Click("Back");

        Inventory.Instance.softCoin.Amount = price;
        game.Click("Buy Car Cash");
        // The exact price leaves 0 cash, and the purchase also puts car 1 in use without another
        // press.
        Assert.Equal((0, true, 1), (Cash, QV_PlayerCars.Instance.cars[1].Unlocked, Prefs.GetInt("CurrentCar")));
        Assert.Null(game.FindButton("Buy Car Cash"));
    }

    [Fact]
    public void Clicks_while_a_race_is_on_its_way_or_a_message_is_up_start_one_race_only()
    {
        Open(level: 2);
        int loads = 0;
        // Subscribed after the menu has loaded, so the count starts with the race.
        SceneLoader.Loaded += _ => loads++;
        game.Click("Compete");
        game.Click("Practice");
        PopupMensajes.Instance.MostrarMensaje("Hello");
        game.Run(0.5f);
        Assert.Null(game.FindButton("Play"));
        // Escape closes the message and leaves the mode page under it open, otherwise Play could
        // not be found next.
        game.Tap(Key.Escape);

        var play = UiProbe.ClickPoint(game.FindButton("Play")!.Object)!.Value;
        for (int click = 0; click < 5; click++)
        {
            game.ClickAt(play);
        }

        // These calls go round the buttons, to show that both ways of starting a race are refused
        // while one is on its way.
        Hub.LoadLevel(false);
        Hub.LoadLevel(3);
        game.RunUntilScene("Vancouver");
        // Two more seconds give a second load time to show itself before the count is read.
        game.Run(2);
        Assert.Equal(1, loads);
    }

    /// <summary>-1 stands for a key the start left alone. Vancouver's duel is two-way for 300.</summary>
    [Theory]
    [InlineData(TipoCarrera.PVP, 1, -1, 1, 300)]
    [InlineData(TipoCarrera.Contrarreloj, 0, 2, -1, -1)]
    [InlineData(TipoCarrera.DobleSentido, 0, 1, -1, -1)]
    [InlineData(TipoCarrera.UnSentido, 0, 0, -1, -1)]
    [InlineData(TipoCarrera.Objetos, 0, 3, -1, -1)]
    [InlineData((TipoCarrera)9, -1, -1, -1, -1)]
    public void A_mission_hands_its_race_type_to_the_race_and_races_the_car_shown(TipoCarrera type, int pvp, int single, int duel, int bet)
    {
        Open(level: 1);
        var mission = ListaFases.Instance.fases[0];
        mission.tipoCarrera = type;
        // Makes the city's duel two-way, so the PVP row expects 1 in SelectedModeIndex1.
        Stages.stages[(int)mission.ciudad].pvpModeIndex = 1;
        foreach (string key in new[] { "PVP", "SelectedModeIndex0", "SelectedModeIndex1", "Bet" })
        {
            Prefs.SetInt(key, -1);
        }

        var cars = QV_PlayerCars.Instance;
        cars.cars[1].Unlocked = true;
        // Car 1 is shown but not yet in use. Starting the mission must put it in use and store it.
        Hub.carIndex = 1;
        Hub.LoadLevel(0);

        // A duel writes PVP, the duel mode and the bet and leaves the practice mode at -1, while
        // the practice types write PVP 0 and their own mode. The undefined type 9 writes none of
        // the four, yet the race below still has to load.
        Assert.Equal((pvp, single, duel, bet), (Prefs.GetInt("PVP"), Prefs.GetInt("SelectedModeIndex0"), Prefs.GetInt("SelectedModeIndex1"), Prefs.GetInt("Bet")));
        Assert.Equal((1, 1), (cars.carInUseIndex, Prefs.GetInt("CurrentCar")));
        game.RunUntilScene(Stages.stages[(int)mission.ciudad].playerStage.Name);
    }

    [Fact]
    public void A_duel_shows_its_stake_charges_nothing_announces_the_match_after_three_seconds_and_loads_after_six()
    {
        Open(level: 6, cash: 5000);
        int matches = 0;
        Hub.MatchFound += () => matches++;
        game.Click("Compete");
        game.Run(1);
        Assert.True(game.Shows("1,200") && game.Shows("^Menu.TwoWay"), string.Join(" | ", game.Texts()));

        game.Click("Duel");
        Assert.Equal((1, 1, 1200), (Prefs.GetInt("PVP"), Prefs.GetInt("SelectedModeIndex1"), Prefs.GetInt("Bet")));
        // 2.9 seconds is just short of the announcement and the next 0.2 passes it at 3.1. Three
        // more make 6.1, just past the load.
        game.Run(2.9f);
        Assert.Equal(0, matches);
        game.Run(0.2f);
        Assert.Equal(1, matches);
        Assert.False(PantallaCarga.Instance.cargando);
        game.Run(3);
        Assert.True(PantallaCarga.Instance.cargando);
        game.RunUntilScene("Roma");
        // The cash is compared after the race scene has loaded, so a charge made on the way in
        // would show.
        Assert.Equal(5000, Cash);
    }

    [Fact]
    public void The_duel_names_its_opponent_by_the_level_that_the_search_found()
    {
        Open(level: 6, cash: 5000);
        game.Click("Compete");
        game.Run(1);
        game.Click("Duel");
        game.RunUntil(() => game.Shows("^Search.Found"), 5);
        // Single also checks that exactly one label belongs to the opponent, and it throws on none
        // or several.
        var card = game.World.FindAll<TakePlayerName>(includeInactive: true).Single(label => !label.player).texto!.Value;

        game.RunUntilScene("Roma");
        game.RunUntil(() => QV_GamePlayHandler.Instance.gameStarted, 20);

        var plates = game.World.FindFirst<PlayersName>()!;
        Assert.Equal(card, plates.level2!.Value);
        // The level is the last word of the card, and a player at level 6 must meet someone from 6
        // to 9.
        Assert.InRange(int.Parse(card.Split(' ')[^1], CultureInfo.InvariantCulture), 6, 9);
    }

    [Fact]
    public void Esc_closes_only_the_topmost_thing_one_press_at_a_time()
    {
        Open(level: 2);
        game.Click("Compete");
        game.Click("Practice");
        game.Run(0.5f);
        // The first press closes the mode page and leaves the stage page central. The next one
        // slides home, and the same key later closes the garage.
        game.Tap(Key.Escape);
        Assert.True(Hub.jugar!.Active && !Hub.modsSelectionMenu!.Active);
        Assert.Same(Hub.seleccionJuegoFase, Hub.scrollHorizontalMenu!.central);

        game.Tap(Key.Escape);
        game.Run(1);
        Assert.Same(Hub.garajeSelectionMenu, Hub.scrollHorizontalMenu.central);

        game.Click("Garage");
        game.Run(1);
        game.Tap(Key.Escape);
        Assert.True(Hub.menuPrincipal.Active && !Hub.Garaje!.Active);
    }

    [Fact]
    public void Stage_objects_key_ownership_by_name_and_the_arrows_wrap_round()
    {
        Open(level: 2);
        Assert.Equal(["Level 01", "Level 11", "Level 21", "Level 31"], Hub.createdStages.Select(stage => stage.Name));
        // A name is the stage's index followed by a 1, so index 12 gives Level 121.
        Assert.Equal("Level 121", QV_MainMenuHandler.StageObjectName(12));
        // The ownership key is the object's name plus Owned, so a change to the naming would cut
        // players off from the stages they own.
        Assert.Equal(1, Prefs.GetInt("Level 01Owned"));

        // From index 0 a step back lands on the last stage, and a step forward from there returns
        // to 0.
        Hub.NegativeStageIndex();
        Assert.Equal(Stages.stages.Length - 1, Hub.stageIndex);
        Hub.PositiveStageIndex();
        Assert.Equal(0, Hub.stageIndex);
    }

    [Fact]
    public void The_debug_switch_shows_only_in_debug_mode_starts_off_and_toggles_the_hub()
    {
        Open(level: 1, debug: true);
        // The default of -1 tells a stored 0 from a missing key, so this proves that the switch
        // was written.
        Assert.Equal(0, Prefs.GetInt("DebugMode", -1));
        Assert.False(Hub.DebugMode);

        game.Click("Debug Mode");
        Assert.Equal(1, Prefs.GetInt("DebugMode"));
        Assert.True(Hub.DebugMode);

        game.Click("Debug Mode");
        Assert.False(Hub.DebugMode);
        // A value other than 0 and 1 is left as it is by the switch.
        Prefs.SetInt("DebugMode", 5);
        game.Click("Debug Mode");
        Assert.Equal(5, Prefs.GetInt("DebugMode"));
    }

    /// <summary>Every callback that a game's shared events hold.</summary>
    private static int Subscribers(World world) => Events(world).Sum(each => each.Count);

    /// <summary>The shared events of a game, which live in its per-game states, and how many callbacks each holds.</summary>
    private static IEnumerable<(string Name, int Count)> Events(World world)
    {
        const System.Reflection.BindingFlags Fields =
            System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        // The field is found by its name, so renaming it in World makes this throw a null
        // reference exception.
        var states = (object?[])typeof(World).GetField("states", Fields)!.GetValue(world)!;
        // An event declared without accessors keeps its callbacks in a private delegate field,
        // which is why non-public fields are read. Empty slots, fields of other types and events
        // without a subscriber drop out on the way.
        return states.OfType<object>().SelectMany(state => state.GetType().GetFields(Fields)
            .Select(field => (Name: $"{state.GetType().Name}.{field.Name}", Handler: field.GetValue(state) as Delegate))
            .Where(each => each.Handler is not null)
            .Select(each => (each.Name, each.Handler!.GetInvocationList().Length)));
    }

    private void Open(int level, int cash = 0, bool debug = false)
    {
        game = new(new()
        {
            Debug = debug,
            OnStart = world => world.Provide<IVideoAdService>(new ScriptedVideos()),
            Progress = () =>
            {
                // Both keys are needed to boot past the driving lessons and the menu's guide,
                // whose last step is 8.
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                DataSaver.Instance.UpdateInt("PlayerLevel", level);
                Inventory.Instance.softCoin.Amount = cash;
            },
        });
        game.RunUntil(() => InMenu, 40);
    }

    /// <summary>Home, the stages, a practice race won at once, and back.</summary>
    private void Trip()
    {
        game.Click("Compete");
        game.Click("Practice");
        game.Click("Play");
        RaceAndComeBack("Vancouver");
    }

    private void RaceAndComeBack(string city)
    {
        // The scene is tested first, so the race handler is not asked for before its city is
        // active.
        game.RunUntil(() => SceneLoader.ActiveName == city && QV_GamePlayHandler.Instance.gameStarted, 40);
        var race = QV_GamePlayHandler.Instance;
        // Reaching the mission's required near misses wins the race at once. At least one second
        // is left on the clock so that it does not run out first.
        race.playerHandler.nearMisses = ListaFases.Instance.GetFaseActual().condicionVictoria;
        race.playerHandler.timeLeft = Math.Max(race.playerHandler.timeLeft, 1);
        game.RunUntil(() => QV_GameOverPanel.Instance.Shown, 30);
        game.Click("Main Menu");
        game.RunUntil(() => InMenu, 40);
    }
}
