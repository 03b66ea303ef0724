/*
 * Plays whole visits to the garage through its buttons and checks what the player sees against
 * what is stored. A test first calls Open, which starts a game with the cash it asks for and waits
 * for the menu. It then clicks through tabs and cards, and reads the result from the live
 * singletons, or through helpers such as Look and LockShows. After a restart the menu has to be
 * awaited again before anything is read, and Race leads from the menu into a started race to show
 * that a purchase reaches the road.
 */
namespace Corvantis.Tests;

/// <summary>The garage played by clicks: each kind of look tried on, put back, refused, bought, kept over a restart and raced.</summary>
public sealed class GarageTests : IDisposable
{
    /// <summary>
    /// Null until Open assigns it, so Open comes first in a test, and Dispose allows for a game
    /// that failed to start.
    /// </summary>
    private PlayedGame game = null!;

    /// <summary>
    /// Looked up at each use, so it follows the car on show when another card is clicked.
    /// </summary>
    private static QV_ModApplier Shown => QV_ModHandler.Instance.currentApplier!;

    private static int Cash
    {
        get => Inventory.Instance.softCoin.Amount;
        // Writes the balance directly, without a purchase or reward, so a test can set the exact
        // sum that it needs.
        set => Inventory.Instance.softCoin.Amount = value;
    }

    public void Dispose() => game?.Dispose();

    /// <summary>Tab, item card, its unlock button, its price, and how an applier shows that kind of look.</summary>
    public static TheoryData<string, string, string, int, string, string> Looks => new()
    {
        { "^Garaje.Pintura", "Item ^Garaje.Color.3", "Unlock Cash Color", 250, "paint", "3" },
        { "^Garaje.Ruedas", "Item ^Garaje.Rueda.2", "Unlock Cash Wheel", 500, "wheel", "2" },
        { "^Garaje.Ruedas", "Item ^Garaje.ColorRueda.1", "Unlock Cash ColorRueda", 150, "rim", "1" },
        { "^Garaje.Vinilos", "Item ^Garaje.Vinilo.ViniloFrontal 1", "Unlock Cash ViniloFrontal", 300, "vinyl", "ViniloFrontal 1" },
        { "^Garaje.Neones", "Item ^Garaje.Neon.1", "Unlock Cash Neon", 500, "neon", "1" },
        { "^Garaje.Estelas", "Item ^Garaje.Estela.2", "Unlock Cash Trail", 1200, "trail", "2" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_look_previews_goes_back_when_not_bought_is_refused_short_of_cash_and_once_bought_stays_and_races(
        string tab, string item, string unlock, int price, string kind, string chosen)
    {
        Open(cash: 0);
        game.Click("Garage");
        string before = Look(Shown, kind);
        // The car must not wear the chosen look yet, or the preview and its undoing below would
        // prove nothing.
        Assert.NotEqual(chosen, before);

        game.Click(tab);
        game.Click(item);
        Assert.Equal(chosen, Look(Shown, kind));

        // Going to the cars tab ends the preview, and since nothing was paid the look from before
        // returns.
        game.Click("^Garaje.Coches");
        Assert.Equal(before, Look(Shown, kind));

        game.Click(tab);
        game.Click(item);
        game.Click(unlock);
        // Going back from the message leads to the shop's gold bars, whichever coin was short.
        var shop = BackFromTheShortfallToTheShop();
        Assert.Equal(shop.posicionOro, shop.scrollRect!.VerticalPosition, 3);
        // Closes the shop and returns to the garage, where the refused look must have cost nothing
        // and must again be dropped with its tab.
        game.Click("Back");
        Assert.Equal(0, Cash);
        game.Click("^Garaje.Coches");
        Assert.Equal(before, Look(Shown, kind));

        // The 7 left over shows that the price was taken once and in full: for the paint, 257 -
        // 250 = 7.
        Cash = price + 7;
        game.Click(tab);
        game.Click(item);
        game.Click(unlock);
        Assert.Equal(7, Cash);
        game.Click("Back");
        Assert.Equal(chosen, Look(Shown, kind));

        game.Restart();
        WaitForMenu();
        // Read before the garage is opened again, so the look can come only from what was stored.
        Assert.Equal(chosen, Look(QV_MainMenuHandler.Instance.currentModAppliers[0], kind));
        Assert.Equal(7, Cash);

        Race();
        // The race has its own car with its own applier, so the look must be applied there as well
        // as in the menu.
        Assert.Equal(chosen, Look(QV_GamePlayHandler.Instance.playerHandler.Object.Require<QV_ModApplier>(), kind));
    }

    /// <summary>Paint opened on a car the player does not own marks that car's own paint and stores nothing on it.</summary>
    [Fact]
    public void Paint_opened_on_a_car_not_owned_keeps_that_cars_own_paint()
    {
        Open(cash: 0);
        var cars = QV_PlayerCars.Instance.cars;
        int own = cars[1].CurrentColorIndex;
        // With equal paints on both cars, car 0's paint spilling over to car 1 would go unseen.
        Assert.NotEqual(cars[0].CurrentColorIndex, own);
        game.Click("Garage");
        game.Click("Card 1");
        game.Click("^Garaje.Pintura");

        // Compares the stored index and the drawn paint together, as either could change without
        // the other.
        Assert.Equal((own, $"{own}"), (cars[1].CurrentColorIndex, Look(Shown, "paint")));
    }

    /// <summary>Each part's check names the cash it asks, which a refusal for lack of it would otherwise leave unsaid.</summary>
    [Fact]
    public void Each_part_check_shows_its_price()
    {
        Open(cash: 0);
        game.Click("Garage");
        // Formatted in the same way as the label, and the same entry serves all four parts, so
        // they share one price at this level.
        string price = Amounts.Format(Inventory.Instance.upgradeCosts[1]);
        foreach (var part in new[] { "Speed", "Handling", "Brake", "NOS" })
        {
            game.Click("Part " + part);
            var check = game.FindButton("Check Part")!.Object.GetInChildren<Text>()!.Value;
            Assert.Contains(price, check);
        }
    }

    /// <summary>An owned wheel without levels is done with: it offers nothing to fit, and a press hides the button.</summary>
    [Fact]
    public void An_owned_wheel_without_levels_offers_no_fitting_and_a_press_hides_the_button()
    {
        Open(cash: 100_000);
        var pressed = new List<int>();
        game.Click("Garage");
        game.Click("^Garaje.Ruedas");
        // The button may be hidden at this point, so the search takes in inactive objects and
        // picks it by name.
        var buy = game.World.FindAll<BuyWheels>(includeInactive: true).Single(button => button.Object.Name == "Fit Wheels");
        buy.ExtraWheel += pressed.Add;
        game.Click("Item ^Garaje.Rueda.0");
        Assert.True(Inventory.Instance.GetItem(0, "Wheel 0")!.Maxed);
        Assert.Null(game.FindButton("Fit Wheels"));

        // The button is hidden and cannot be clicked, so it is switched on and pressed by a direct
        // call. The press still reports wheel 0 before the button hides.
        buy.Object.Active = true;
        buy.BuyWheel();
        Assert.Equal([0], pressed);
        Assert.False(buy.Object.Active);
    }

    /// <summary>A car bought from its card is owned on screen at once: its panel, its card and the room the panel takes.</summary>
    [Fact]
    public void A_car_bought_in_the_garage_shows_as_owned_at_once()
    {
        Open(cash: 100_000);
        game.Click("Garage");
        game.Click("Card 1");
        // The sentence is built in two steps, the car's name being localised first and then put
        // into the localised hint.
        string forSale = Localiser.Text("^Menu.PuedesComprar", Localiser.Text("^Car." + QV_PlayerCars.Instance.cars[1].Name));
        Assert.True(game.Shows("^Garaje.CocheBloqueado") && game.Shows(forSale));

        game.Click("Buy Car Cash");
        game.Run(0.2f);

        Assert.True(QV_PlayerCars.Instance.cars[1].Unlocked);
        Assert.False(game.Shows("^Garaje.CocheBloqueado") || game.Shows("^Garaje.ElegirForma") || game.Shows(forSale));
        Assert.NotNull(game.FindButton("Upgrade"));
        var card = (Element)game.World.Find("Card 1")!;
        // The lock picture may remain under the card, provided that it or something above it is
        // inactive.
        Assert.DoesNotContain(card.GetAllInChildren<Image>(), picture => picture.Sprite == Icons.Lock && picture.Object.ActiveInHierarchy);
        var panel = ((Element)game.World.Find("Car Panel")!).RectTransform.WorldRect;
        var list = ((Element)game.World.Find("Car List")!).RectTransform.WorldRect;
        // Y grows upwards here, so the panel's lower edge must not fall below the list's upper
        // edge.
        Assert.True(panel.Min.Y >= list.Max.Y, $"The panel comes down to {panel.Min.Y}, the list rises to {list.Max.Y}.");
    }

    [Fact]
    public void The_car_level_is_refused_short_of_cash_bought_with_exactly_its_price_kept_and_felt_on_the_road()
    {
        Open(cash: 0);
        game.Click("Garage");
        float levelOne = QV_MainMenuHandler.Instance.currentCar.maxspeed;
        // Read before any upgrade, so this is what the step from level 1 to 2 costs.
        int price = Inventory.Instance.GetItem(0, LootElement.CarName)!.CurrentPrice;

        game.Click("Upgrade");
        game.Run(0.5f);
        Assert.True(game.Shows("^NoRecursos"));
        game.Tap(Key.Escape);
        Assert.True(ComprasHandler.Instance.tienda!.Active);
        game.Click("Back");
        // The refusal, the detour through the shop and the way back must leave the level where it
        // was.
        Assert.Equal(1, Inventory.Instance.GetItem(0, LootElement.CarName)!.CurrentLevel);

        // Exactly the price is the smallest sum that must be accepted, and it leaves a balance of
        // zero.
        Cash = price;
        game.Click("Upgrade");
        Assert.Equal(0, Cash);
        Assert.True(game.Shows(Localiser.Text("^Garaje.NivelCoche", "2")));
        Assert.True(QV_MainMenuHandler.Instance.currentCar.maxspeed > levelOne);

        game.Restart();
        WaitForMenu();
        Assert.Equal(2, Inventory.Instance.GetItem(0, LootElement.CarName)!.CurrentLevel);
        Race();
        // The race builds its own car controller, so a higher top speed here shows that the stored
        // level was applied again.
        var car = QV_GamePlayHandler.Instance.playerHandler.Object.Require<ZWK_CarControllerV3>();
        Assert.True(car.maxspeed > levelOne, $"{car.maxspeed} against {levelOne}");
    }

    [Fact]
    public void While_the_menu_tutorial_runs_the_car_level_and_a_paint_cost_nothing()
    {
        Open(cash: 0);
        // Set once the menu is up and before the garage opens. At this step both purchases must go
        // through with a balance of 0, which must not turn negative.
        Prefs.SetInt("TutorialTerminado", 6);
        game.Click("Garage");
        game.Click("Upgrade");
        Assert.Equal((2, 0), (Inventory.Instance.GetItem(0, LootElement.CarName)!.CurrentLevel, Cash));

        game.Click("^Garaje.Pintura");
        game.Click("Item ^Garaje.Color.3");
        game.Click("Unlock Cash Color");
        Assert.Equal((true, 0), (Inventory.Instance.GetItem(0, "Color 3")!.unlocked, Cash));
    }

    [Fact]
    public void The_part_bar_closes_when_another_car_is_shown_and_checking_a_part_changes_nothing()
    {
        Open(cash: 5000);
        game.Click("Garage");
        float speed = QV_MainMenuHandler.Instance.currentCar.maxspeed;
        // Exactly the pieces that the check asks for, with cash to spare, so it is not refused for
        // want of either. Cash, pieces and speed must still stay as they were.
        int enough = Inventory.Instance.upgradeRequirements[1];
        Inventory.Instance.GetItem(0, "Pieza de motor")!.amount = enough;
        game.Click("Part Speed");
        game.Click("Check Part");
        Assert.Equal(5000, Cash);
        Assert.Equal(enough, Inventory.Instance.GetItem(0, "Pieza de motor")!.amount);
        Assert.Equal(speed, QV_MainMenuHandler.Instance.currentCar.maxspeed);

        // Unlocked directly, so the card shows an owned car. Its upgrade button is then the one to
        // expect in place of the part bar.
        QV_PlayerCars.Instance.cars[1].Unlocked = true;
        game.Click("Card 1");
        Assert.NotNull(game.FindButton("Upgrade"));
        Assert.Null(game.FindButton("Check Part"));
        Assert.Null(game.FindButton("Close Part"));
    }

    [Fact]
    public void A_look_bought_for_one_car_keeps_its_lock_on_the_others_and_no_neon_no_trail_or_no_vinyl_takes_the_unlock_panel_down()
    {
        Open(cash: 5000);
        QV_PlayerCars.Instance.cars[1].Unlocked = true;
        game.Click("Garage");
        game.Click("^Garaje.Pintura");
        game.Click("Item ^Garaje.Color.3");
        game.Click("Unlock Cash Color");
        // The paint is now owned for car 0. The same card must be locked again once car 1 is
        // shown, as looks are owned per car.
        Assert.False(LockShows("Item ^Garaje.Color.3"));

        game.Click("^Garaje.Coches");
        game.Click("Card 1");
        game.Click("^Garaje.Pintura");
        Assert.True(LockShows("Item ^Garaje.Color.3"));

        game.Click("^Garaje.Neones");
        game.Click("Item ^Garaje.Neon.1");
        var panel = game.World.FindAll<VideoModification>(includeInactive: true).Single(each => each.modificationTipe == VideoModification.ModificationTipe.Neon);
        // The panel being active is not enough, as it could stand empty, so at least one way to
        // unlock must show as well.
        Assert.True(panel.Object.ActiveInHierarchy && panel.buttons.Any(way => way is { ActiveInHierarchy: true }));
        game.Click("Item ^Garaje.Ninguno");
        Assert.False(panel.Object.ActiveInHierarchy);
        Assert.Equal(-1, Shown.lastSelectedNeon);
        // Choosing none hid the panel, and picking the neon again must bring back both the panel
        // and its ways to unlock.
        game.Click("Item ^Garaje.Neon.1");
        Assert.True(panel.Object.ActiveInHierarchy && panel.buttons.Any(way => way is { ActiveInHierarchy: true }));

        game.Click("^Garaje.Estelas");
        game.Click("Item ^Garaje.Estela.2");
        var trails = UnlockPanel(VideoModification.ModificationTipe.Trail);
        Assert.True(trails.Object.ActiveInHierarchy);
        game.Click("Item ^Garaje.Ninguno");
        Assert.False(trails.Object.ActiveInHierarchy);
        Assert.Equal((-1, -1), (Shown.lastSelectedTrail, DataSaver.Instance.GetInt("SelectedTrail1"))); // car 1 is shown

        // With no bonnet vinyl stored, opening the vinyls again puts the marker back on taking it off.
        game.Click("^Garaje.Vinilos");
        game.Click("Item ^Garaje.Vinilo.ViniloFrontal 1");
        var vinyls = UnlockPanel(VideoModification.ModificationTipe.ViniloFrontal);
        Assert.True(vinyls.Object.ActiveInHierarchy);
        game.Click("^Garaje.Coches");
        // Leaving the tab drops the unpaid vinyl, and "Empty" is the value that stands for no
        // vinyl.
        Assert.Equal("Empty", Shown.lastSelectedFrontVinyl);
        game.Click("^Garaje.Vinilos");
        // The marker is given two frames to settle on its card before the positions are compared.
        game.RunFrames(2);
        var remove = game.FindButton("Item ^Garaje.Ninguno")!;
        Assert.False(vinyls.Object.ActiveInHierarchy);
        var marker = remove.Object.Require<Marcadores>().marcador!;
        Assert.True(Vector2.Distance(remove.RectTransform.WorldRect.Center, marker.WorldRect.Center) < 1, "The marker is not on the remove card.");
    }

    /// <summary>
    /// Finds the panel even while it is hidden, and fails if a kind has no panel or more than one.
    /// </summary>
    private VideoModification UnlockPanel(VideoModification.ModificationTipe kind) =>
        game.World.FindAll<VideoModification>(includeInactive: true).Single(each => each.modificationTipe == kind);

    [Fact]
    public void Only_a_part_check_that_passes_counts_towards_the_extra_level_offer()
    {
        Open(cash: 0);
        var offer = game.World.FindFirst<PiezasLevelExtra>()!;
        // With this at 100 and the stored count at 2, the next check that passes is expected to
        // bring up the offer.
        offer.probUppgrades = 100;
        Prefs.SetInt("UpgradeLeveledUp", 2);
        game.Click("Garage");
        game.Click("Part Speed");
        game.Click("Check Part");
        // Longer than the 0.7 seconds in which the offer appears at the end of this test, so its
        // absence here is not just a delay.
        game.Run(1.5f);
        Assert.Equal(2, Prefs.GetInt("UpgradeLeveledUp"));
        Assert.True(game.Shows("^NoRecursos") && !game.Shows("^ExtraUpgrade"));
        game.Tap(Key.Escape);
        Assert.True(ComprasHandler.Instance.tienda!.Active);
        game.Click("Back");

        // With the cash but not the pieces, the shop opens where the chests are sold.
        Cash = 100_000;
        game.Click("Part Speed");
        game.Click("Check Part");
        var shop = BackFromTheShortfallToTheShop();
        // The helper leaves the list at the cash section, so the two positions must differ or a
        // shop that never moved would pass.
        Assert.NotEqual(shop.posicionCofres, shop.posicionBilletes);
        Assert.Equal(shop.posicionCofres, shop.scrollRect!.VerticalPosition, 3);
        game.Click("Back");
        Assert.Equal(2, Prefs.GetInt("UpgradeLeveledUp"));

        // With cash and pieces both in hand the check passes: the count goes from 2 back to 0 and
        // the offer comes up, while the cash stays untouched.
        Inventory.Instance.GetItem(0, "Pieza de motor")!.amount = 99;
        game.Click("Part Speed");
        game.Click("Check Part");
        Assert.Equal(0, Prefs.GetInt("UpgradeLeveledUp"));
        game.Run(0.7f);
        Assert.True(game.Shows("^ExtraUpgrade"));
        Assert.Equal(100_000, Cash);
    }

    [Fact]
    public void A_looks_tab_scrolls_a_list_too_long_for_its_room_to_the_card_of_the_stored_look()
    {
        Open(cash: 0);
        // The keys end in the car's index, so these are the looks stored for car 0, written before
        // the garage first opens.
        DataSaver.Instance.UpdateInt("SelectedTrail0", 4);
        DataSaver.Instance.UpdateInt("SelectedNeon0", 5);
        DataSaver.Instance.UpdateString("SelectedVinylFront0", "ViniloFrontal 5");
        game.Click("Garage");

        // Each list leaves room for a card and a half, so a scroll one card short leaves the stored card out of sight.
        foreach (var (tab, name, card) in new[]
        {
            ("^Garaje.Estelas", "Trails List", "Item ^Garaje.Estela.4"),
            ("^Garaje.Neones", "Neons List", "Item ^Garaje.Neon.5"),
            ("^Garaje.Vinilos", "ViniloFrontal List", "Item ^Garaje.Vinilo.ViniloFrontal 5"),
        })
        {
            // The first click opens the list so that it can be narrowed, and the second makes the
            // tab work out its scroll again for the new width.
            game.Click(tab);
            var list = (Element)game.World.Find(name)!;
            // Insets of 40 on the left and 1060 on the right leave 180 of a screen 1280 wide.
            list.StretchX(40, 1280 - 40 - 180);
            game.RunFrames(1);
            game.Click(tab);
            game.RunFrames(2);
            var shown = ((Element)game.World.Find(card)!).RectTransform.WorldRect.Center;
            Assert.True(list.RectTransform.WorldRect.Contains(shown), $"{card} lies outside its list.");
        }
    }

    [Fact]
    public void Fitting_wheels_takes_nothing_short_of_their_price_sends_to_the_shops_cash_rests_and_hides_for_a_locked_or_finished_wheel()
    {
        Open(cash: 0);
        var fitted = new List<int>();
        BuyWheels.WheelBought += fitted.Add;
        game.Click("Garage");
        game.Click("^Garaje.Ruedas");
        game.Click("Item ^Garaje.Rueda.2");
        // Wheel 2 is still locked, so there is nothing to fit yet.
        Assert.Null(game.FindButton("Fit Wheels"));

        // A wheel with levels still to go, which the button is for; an owned wheel without levels is done with.
        var wheel = Inventory.Instance.GetItem(0, "Wheel 0")!;
        (wheel.HasLevel, wheel.MaxLevel) = (true, 3);
        // Picking the wheel again makes the button take in the levels that were just given to it.
        game.Click("Item ^Garaje.Rueda.0");

        // With no wheel clicked for this car, the button fits the first wheel.
        Prefs.DeleteKey(QV_ModificationWheel.ClickedWheelKey);
        // A free wheel would not be refused with an empty purse, so the price must be above zero
        // for the next step to mean anything.
        Assert.True(wheel.CurrentPrice > 0);
        game.Click("Fit Wheels");
        game.Run(0.5f);
        Assert.True(game.Shows("^NoRecursos"));
        game.Tap(Key.Escape);
        game.Run(1.5f);
        var shop = ComprasHandler.Instance;
        Assert.True(shop.tienda!.Active);
        Assert.NotEqual(shop.posicionCofres, shop.posicionBilletes);
        Assert.Equal(shop.posicionBilletes, shop.scrollRect!.VerticalPosition, 3);
        game.Click("Back");
        Assert.Empty(fitted);

        // A second press while the button rests does nothing; an owned wheel can be fitted again later.
        Cash = 100_000;
        // Kept for comparison after the presses: even with plenty of cash, fitting reports the
        // wheel but changes neither cash, level nor pieces.
        var (level, pieces) = (wheel.CurrentLevel, wheel.amount);
        var fit = game.FindButton("Fit Wheels")!;
        // The point is worked out once, so the second press lands in the same place while the
        // button is still resting.
        var point = UiProbe.ClickPoint(fit.Object)!.Value;
        game.ClickAt(point);
        game.ClickAt(point);
        Assert.Equal([0], fitted);
        Assert.Equal((100_000, level, pieces), (Cash, wheel.CurrentLevel, wheel.amount));
        // Half a second is enough for the button to take a press again, and the wheel is then
        // reported a second time.
        game.Run(0.5f);
        game.Click("Fit Wheels");
        Assert.Equal([0, 0], fitted);
        game.Run(0.5f);

        (wheel.MaxLevel, wheel.CurrentLevel) = (3, 3);
        // The wheel reached its top level after the button was shown, so the button is still there
        // to press, and that press must hide it.
        game.Click("Fit Wheels");
        Assert.Null(game.FindButton("Fit Wheels"));
    }

    /// <summary>A let-go's speed (pixels a second, positive towards the first cars), the card nearest to where the list is, and the card chosen.</summary>
    public static TheoryData<float, int, int> Stops => new()
    {
        { 0, 5, 5 },
        { 1000, 5, 5 },
        { 1200, 5, 4 },
        { -1200, 5, 6 },
        { 1200, 0, 0 },
        { -1200, -1, -1 },
    };

    /// <summary>
    /// A let-go at 1000 settles on the nearest card, while 1200 counts as a fling and goes one card
    /// on. A nearest or chosen value of -1 stands for the last card.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void A_let_go_car_list_stops_on_the_nearest_card_or_after_a_fling_on_the_next_one_towards_it_but_never_past_an_end(
        float speed, int nearest, int chosen)
    {
        Open(cash: 0);
        game.Click("Garage");
        var stops = game.World.FindFirst<CentrarCoche>()!;
        int last = stops.posiciones.Length - 1;
        var list = stops.scrollRect!;
        // Places the list exactly on a card's stop, so the speed alone decides whether the choice
        // moves to a neighbour.
        list.HorizontalPosition = stops.posiciones[nearest < 0 ? last : nearest];
        list.Velocity = new(speed, 0);
        stops.CoroutineStarter();
        Assert.Equal(chosen < 0 ? last : chosen, stops.centralIndex);
        Assert.Equal(stops.centralIndex, stops.prevCentralIndex);
        // At these speeds the list is stopped within the call itself, without waiting for a frame.
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void A_fast_car_list_is_let_run_until_it_slows_to_2000_and_the_owned_filter_keeps_only_owned_cars()
    {
        Open(cash: 0);
        game.Click("Garage");
        var stops = game.World.FindFirst<CentrarCoche>()!;
        var list = stops.scrollRect!;
        list.HorizontalPosition = 0.5f;
        // Above 2000, so the list must still be moving one frame later and come to rest by itself
        // afterwards.
        list.Velocity = new(-2500, 0);
        stops.CoroutineStarter();
        game.RunFrames(1);
        Assert.NotEqual(0, list.Velocity.X);
        game.RunUntil(() => list.Velocity == Vector2.Zero, 3);
        // Stopping short of both ends shows that the list settled on a card on its way and did not
        // just run into its edge.
        Assert.True(stops.centralIndex > 0 && stops.centralIndex < stops.posiciones.Length - 1);

        var (cars, hub, cards) = (QV_PlayerCars.Instance.cars, QV_MainMenuHandler.Instance, game.World.FindFirst<FiltroCoches>()!.coches);
        cars[3].Unlocked = true;
        // Car 3 is owned and car 5 is not. When the filter hides the card of car 5, the menu must
        // go back to car 3 and not to the first car.
        hub.SelectCar(3);
        hub.SelectCar(5);
        Assert.False(cars[5].Unlocked);
        game.Click("Owned Cars");
        var shown = Enumerable.Range(0, cars.Length).Where(i => cards[i].Object.Active).ToList();
        // Compares the whole set, so an owned car left out fails as much as a locked one left in.
        Assert.Equal(Enumerable.Range(0, cars.Length).Where(i => cars[i].Unlocked), shown);
        Assert.Contains(3, shown);
        Assert.Equal(3, hub.carIndex);
        game.Click("All Cars");
        Assert.All(cards, card => Assert.True(card.Object.Active));
    }

    [Fact]
    public void Each_card_names_its_own_car_in_its_purchase_hint()
    {
        Open(cash: 0);
        game.Click("Garage");
        var cars = QV_PlayerCars.Instance.cars;
        // Sorted by their own index, as the order of the search is not relied on. The check in the
        // loop then catches a gap or a duplicate.
        var hints = game.World.FindAll<CarComponentsInfo>(includeInactive: true).OrderBy(card => card.siblingIndex).ToList();
        Assert.Equal(cars.Length, hints.Count);
        for (int i = 0; i < cars.Length; i++)
        {
            Assert.Equal(i, hints[i].siblingIndex);
            Assert.Equal(Localiser.Text("^Menu.PuedesComprar", Localiser.Text("^Car." + cars[i].Name)), hints[i].notOwnedText!.Object.Require<Text>().Value);
        }
    }

    private bool LockShows(string card)
    {
        var item = game.FindButton(card)!.Object.Require<QV_ModificationItem>();
        // The lock counts as shown when its image is enabled and its object is active with all its
        // parents. A card without a lock image counts as open.
        return item.lockImage is { Enabled: true } icon && icon.Object.ActiveInHierarchy;
    }

    /// <summary>
    /// Turns each kind of look into text, so one theory can compare them all. The last arm takes
    /// whatever kind is not named above it, which in these tests is the trail.
    /// </summary>
    private static string Look(QV_ModApplier applier, string kind) => kind switch
    {
        "paint" => $"{applier.materialIndex}",
        "wheel" => $"{applier.wheelIndex}",
        // The colour the wheels are drawn in, which a later wheel change must not lose.
        "rim" => $"{Array.IndexOf(ListaColoresRuedas.Instance!.materiales, applier.carController.allWheelTransforms[0].Require<MeshRenderer>().Material)}",
        "vinyl" => applier.lastSelectedFrontVinyl,
        "neon" => $"{applier.lastSelectedNeon}",
        _ => $"{applier.lastSelectedTrail}",
    };

    /// <summary>Closes the not-enough message with Esc, its list first set at cash so that a move to another section shows.</summary>
    private ComprasHandler BackFromTheShortfallToTheShop()
    {
        // Gives the message time to appear before it is looked for, as Escape must close the
        // message and not the page below.
        game.Run(0.5f);
        Assert.True(game.Shows("^NoRecursos"));
        var shop = ComprasHandler.Instance;
        shop.scrollRect!.VerticalPosition = shop.posicionBilletes;
        game.Tap(Key.Escape);
        // The shop needs time to open and scroll to its section, so callers can read the position
        // as soon as this returns.
        game.Run(1.5f);
        Assert.True(shop.tienda!.Active);
        return shop;
    }

    private void Open(int cash)
    {
        // Level and cash are written as stored progress before the menu is reached, and scripted
        // videos take the place of the ad service.
        game = new(MenuStart.After(() =>
        {
            DataSaver.Instance.UpdateInt("PlayerLevel", 2);
            Inventory.Instance.softCoin.Amount = cash;
        }, onStart: world => world.Provide<IVideoAdService>(new ScriptedVideos())));
        WaitForMenu();
    }

    /// <summary>
    /// Needed after a restart as well as at the start: the scene must be the menu, the loading
    /// screen done and input enabled, within a limit of 40.
    /// </summary>
    private void WaitForMenu() => game.RunUntil(
        () => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled, 40);

    private void Race()
    {
        // Expects to start from the menu's home page. It returns once the race has started and not
        // merely when the scene has loaded, so the player's car can be read straight away.
        game.Click("Compete");
        game.Click("Practice");
        game.Click("^Menu.Mode.OneWay");
        game.Click("Play");
        game.RunUntil(() => SceneLoader.ActiveName == "Vancouver" && QV_GamePlayHandler.Instance.gameStarted, 40);
    }
}
