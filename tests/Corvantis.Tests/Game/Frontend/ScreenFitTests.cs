/*
 * Opens race, menu and garage screens at set window sizes and languages and looks for texts that
 * do not fit. Two tests pass each screen to a local Look, which collects what LayoutAudit.Faults
 * reports under the screen's name; the list is asserted empty only at the end, so one run names
 * the faults of many screens. The remaining test compares font sizes and rectangles itself.
 * Screens are audited after a short run, because texts and panels need time to settle.
 */
namespace Corvantis.Tests;

/// <summary>The screens at the squarest and the widest window, in both languages: every text translated, inside its plate, readable.</summary>
public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(1024, 768, "es")]
    [InlineData(2560, 1080, "en")]
    public void The_race_plates_pause_menu_and_results_fit_their_texts_in_the_window(int width, int height, string language)
    {
        var setup = new GameSetup { Size = (width, height), Platform = new() { Language = language } };
        var faults = new List<string>();
        void Look(string screen) => faults.AddRange(LayoutAudit.Faults().Select(fault => $"{screen}: {fault}"));

        // The duel is closed before the next game opens from the same setup, so the audit, which
        // is given no game, looks at one world at a time.
        using (var duel = new PlayedGame(setup))
        {
            var trial = new RaceTrial(duel, RaceEntry.FirstOf(TipoCarrera.PVP), new GoodDriver());
            duel.RunUntil(() => trial.Race.gameStarted);
            duel.Run(4);
            Look("duel");
        }

        // At each pickup the goal's count swells to twice its size, and must still stand on its plate.
        using (var collect = new PlayedGame(setup))
        {
            var trial = new RaceTrial(collect, RaceEntry.FirstOf(TipoCarrera.Objetos), new GoodDriver());
            var pickups = collect.World.FindFirst<ManagerObjetoRecolectable>()!;
            // Waits for a real pickup by the driver, then looks 0.7 seconds later, while the count
            // is still enlarged.
            collect.RunUntil(() => pickups.objetosConseguidos > 0, 120);
            collect.Run(0.7f);
            Look("collect, the count swollen");
        }

        using var game = new PlayedGame(setup);
        var race = new RaceTrial(game, RaceEntry.FirstOf(TipoCarrera.UnSentido), new GoodDriver());
        game.RunUntil(() => race.Race.gameStarted);
        game.Run(4);
        Look("race");
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Look("pause");
        // Restarting from the pause menu leads to the results here, so they can be audited without
        // driving the race to its end. Their menu button shows that they have arrived.
        game.Click("^Pause.Restart");
        game.RunUntil(() => game.FindButton("^Results.Menu") is not null, 20);
        game.Run(2);
        Look("results");

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void The_home_buttons_set_their_words_alike_and_item_names_stand_clear_of_their_locks(string language)
    {
        using var game = MenuGame.Open();
        // The language changes while the menu is already open, so the texts need the following
        // half second to be rewritten and fitted again.
        Localiser.Instance.SetLanguage(language);
        game.Run(0.5f);
        // This query runs only when the next line counts the sizes, so that count has to stay
        // ahead of the click that leaves the home screen.
        var sizes = new[] { "Garage", "Missions", "Gifts" }.Select(name => game.FindButton(name)!.Object.GetInChildren<Text>()!.FittedSize);
        Assert.Single(sizes.Distinct());

        game.Click("Garage");
        var clashes = new List<string>();
        foreach (string tab in new[] { "^Garaje.Estelas", "^Garaje.Neones", "^Garaje.Vinilos" })
        {
            game.Click(tab);
            game.Run(0.8f);
            // Only locks that can be seen matter: the image must be enabled and its object active
            // all the way up.
            foreach (var item in game.World.FindAll<QV_ModificationItem>().Where(item => item.lockImage is { Object.ActiveInHierarchy: true, Enabled: true }))
            {
                // Exactly one filled text is expected on an item; none or several would throw here
                // instead of comparing the wrong rectangle.
                var name = item.Object.GetAllInChildren<Text>().Single(text => text.Value.Length > 0);
                if (!name.RectTransform.WorldRect.Intersect(item.lockImage!.RectTransform.WorldRect).IsEmpty)
                {
                    clashes.Add(name.Value);
                }
            }
        }

        Assert.Empty(clashes);
    }

    [Theory]
    [InlineData(1024, 768, "es")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "es")]
    [InlineData(2560, 1080, "en")]
    public void Every_menu_screen_fits_its_texts_in_the_window(int width, int height, string language)
    {
        using var game = new PlayedGame(new()
        {
            Size = (width, height),
            Platform = new() { Language = language },
            OnStart = world => world.Provide<IVideoAdService>(new ScriptedVideos()),
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
                // Level 4 is past the second level, at which Practice opens, so its button is
                // there for the last screen. The large coin amounts put long figures on the
                // plates.
                DataSaver.Instance.UpdateInt("PlayerLevel", 4);
                Inventory.Instance.softCoin.Amount = 152480;
                Inventory.Instance.hardCoin.Amount = 1236;
            },
        });
        MenuGame.Settle(game);
        var faults = new List<string>();
        void Look(string screen)
        {
            // The run comes before the audit so that a screen still opening is not reported for a
            // passing position.
            game.Run(0.8f);
            faults.AddRange(LayoutAudit.Faults().Select(fault => $"{screen}: {fault}"));
        }

        // Expects to start from the home screen and returns there with Esc, so visits can follow
        // one another. The garage and the stage pages need several looks before leaving and are
        // therefore walked by hand.
        void Visit(string screen, Action open)
        {
            open();
            Look(screen);
            game.Tap(Key.Escape);
            game.Run(0.5f);
        }

        Look("home");
        Visit("missions", () => game.Click("Missions"));
        Visit("gifts", () => game.Click("Gifts"));
        Visit("shop", () => ShopScreen.Open(ComprasHandler.TipoObjeto.billetes));
        Visit("options", OptionsScreen.Open);
        Visit("profile", ProfileScreen.Open);

        game.Click("Garage");
        // The tabs are gathered into a list before the first click, so changes made by opening one
        // do not disturb the loop.
        foreach (var tab in game.World.FindAll<Button>().FindAll(button => button.Object.Parent?.Name == "Garage Tabs"))
        {
            game.Click(tab.Object);
            Look($"garage {tab.Name}");

            // A tab's first visit explains it in a message, which is read and put away.
            if (game.FindButton("Accept") is not null)
            {
                game.Click("Accept");
                Look($"garage {tab.Name} after its message");
            }
        }

        // The longest part check, at the dearest level.
        game.Click("^Garaje.Coches");
        Inventory.Instance.GetItem(0, "Pieza de dirección")!.CurrentLevel = 9;
        game.Click("Part Handling");

        // The parts' first press explains them instead; the next opens the check.
        if (game.FindButton("Check Part") is null)
        {
            game.Click("Accept");
            game.Click("Part Handling");
        }

        Look("garage part check");
        // The part check is closed first, then Esc leaves the garage; only from home can Compete
        // be clicked.
        game.Click("Close Part");

        game.Tap(Key.Escape);
        game.Run(0.5f);
        game.Click("Compete");
        Look("stages");
        game.Click("Practice");
        Look("practice");

        // Joins the faults line by line as the failure message, each led by its screen.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
