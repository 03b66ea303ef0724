/*
 * Plays the menu's guide, whose progress is a ladder kept in the preference TutorialTerminado and
 * finished at 8. Two tests begin as a new player, pass the driving lessons and then call Step in a
 * loop, which handles the one thing that needs the player next and returns its name. The others
 * use AtStep to boot straight onto one rung with its message up, and FollowHand to press what the
 * hand points at. Step waits for a race to end without steering, so a GoodDriver has to take the
 * wheel beforehand.
 */
namespace Corvantis.Tests;

/// <summary>The menu's guide for a new player, played as the player plays it: where the hand points, and nowhere else.</summary>
public sealed class MenuGuideTests
{
    /// <summary>
    /// A missing key reads as 1, the first step, so a new player needs no preparation.
    /// </summary>
    private static int Ladder => Prefs.GetInt("TutorialTerminado", 1);

    private static PopupMensajes Box => PopupMensajes.Instance;

    [Fact]
    public void A_new_player_follows_the_hand_from_the_first_race_through_three_missions_and_the_garage_to_the_welcome_chest()
    {
        using var game = new PlayedGame();
        PassTheDrivingLessons(game);
        new GoodDriver().TakeTheWheel();
        var seen = new List<string>();
        // Rung 8 alone does not end the loop, because a chest or a message may still be open then.
        while (!(Ladder == 8 && MenuGame.InMenu && !ChestScreenOpen() && !Box.cuadroMensajes.Active))
        {
            int cash = Inventory.Instance.softCoin.Amount;
            seen.Add(Step(game));
            // The guide makes the player buy these three, and the cash after each press must equal
            // the cash before it.
            if (seen[^1] is "Upgrade" or "Unlock Cash Color" or "Unlock Cash Neon")
            {
                Assert.True(cash == Inventory.Instance.softCoin.Amount, $"{seen[^1]} cost the player {cash - Inventory.Instance.softCoin.Amount}.");
            }
        }

        string[] guide = ["Mision1", "Mejora", "DineroMejora", "Mision2", "Pintura", "DineroColor", "Neon", "DineroNeon", "Mision3"];
        // The log is cut down to the guide's own messages with order and repeats kept, so one that
        // is missing, doubled or out of turn fails. Races, chests and hand targets drop out.
        Assert.Equal([.. guide.Select(key => Localiser.Text("^TutorialMenu." + key))], seen.Where(guide.Select(key => Localiser.Text("^TutorialMenu." + key)).Contains));
        Assert.Equal(3, seen.Count(step => step == "race"));
        Assert.Contains(Localiser.Text("^PremioBienvenida"), seen);

        var owned = Inventory.Instance;
        Assert.Equal(2, owned.GetItem(0, LootElement.CarName)!.CurrentLevel);
        Assert.True(owned.GetItem(0, "Color 1")!.unlocked && owned.GetItem(0, "Neon 0")!.unlocked);
        Assert.Equal((int)FTUE.Race_End_3, DataSaver.Instance.GetInt("LastFTUE"));
        Assert.True(DataSaver.Instance.GetBool(GestorMensajes.WelcomeKey));
        // Inactive objects are searched as well, so this says that the guide is gone and not
        // merely hidden.
        Assert.Null(game.World.FindFirst<BotonesTutorial>(includeInactive: true));
    }

    [Fact]
    public void Closed_after_any_press_of_the_guide_the_game_resumes_at_that_step_and_the_player_can_still_finish()
    {
        using var game = new PlayedGame();
        PassTheDrivingLessons(game);
        new GoodDriver().TakeTheWheel();
        // The game is closed after one press, then after two more, then after three more, until
        // the ladder moves. The growing gap lets a step that needs several presses finish even
        // when each restart sends the player back to its start.
        int presses = 0, restartAfter = 1, restarts = 0;
        while (Ladder < 7)
        {
            int before = Ladder;
            string step = Step(game);
            // Races and loading are not presses, so they neither count towards the next restart
            // nor cause one.
            if (step is "race" or "loading")
            {
                continue;
            }

            // Each step of the ladder is closed after its first press, then after its second, and so on.
            if (Ladder != before)
            {
                (presses, restartAfter) = (0, 1);
            }

            if (++presses == restartAfter)
            {
                // Every other time as after a power cut, with only what had reached the disk.
                if (restarts++ % 2 == 0)
                {
                    game.Restart();
                }
                else
                {
                    game.CrashAndRestart();
                }

                MenuStart.ReachMenu(game);
                // The driver takes the wheel again in the rebooted game before Step can enter
                // another race.
                new GoodDriver().TakeTheWheel();
                // The value from before the press is the lower bound, since a power cut may lose
                // that press. With 3 before, 3 and 4 pass, while 2 would be lost progress and 5 a
                // skipped step.
                Assert.InRange(Ladder, before, before + 1);
                (presses, restartAfter) = (0, restartAfter + 1);
            }
        }

        // From rung 7 on the game is played to its end without restarts.
        while (!(Ladder == 8 && MenuGame.InMenu && !ChestScreenOpen() && !Box.cuadroMensajes.Active))
        {
            Step(game);
        }

        var owned = Inventory.Instance;
        Assert.True(owned.GetItem(0, "Color 1")!.unlocked && owned.GetItem(0, "Neon 0")!.unlocked);
        // Shows that the loop did interrupt the guide many times and did not slip through with
        // hardly a restart.
        Assert.True(restarts > 20, $"Only {restarts} restarts.");
    }

    [Fact]
    public void A_player_may_leave_the_missions_during_the_guide_and_the_hand_waits_on_the_mission_when_they_come_back()
    {
        using var game = AtStep(1);
        game.Click("Accept");
        Assert.Equal("Missions", FollowHand(game));
        // The hand is awaited but not followed, so the mission is still unstarted when the player
        // leaves the page.
        game.RunUntil(() => GuideHand.Target(game) is { Name: "Mission 1" }, 5, "the hand on the first mission");

        game.Tap(Key.Escape);
        game.RunUntil(() => game.FindButton("Missions") is not null, 5, "the home page");
        game.Click("Missions");
        game.RunUntil(() => GuideHand.Target(game) is { Name: "Mission 1" }, 5, "the hand on the first mission again");
    }

    [Fact]
    public void The_home_page_is_not_dragged_away_during_the_guide_which_has_no_step_on_the_stage_page()
    {
        using var game = AtStep(3);
        game.Click("Accept");
        var carousel = QV_MainMenuHandler.Instance.scrollHorizontalMenu!;
        var home = carousel.central;

        game.Run(3);
        // This is the drag with which the level bar tests reach the stage page. Here it must leave
        // the home page central.
        game.Drag(new(900, 400), new(100, 400), 20);
        game.Run(1);

        Assert.Same(home, carousel.central);
        Assert.Equal("Missions", FollowHand(game));
    }

    [Fact]
    public void At_the_second_mission_the_first_and_third_cards_are_closed_with_a_black_plate_and_get_their_own_back_when_lit()
    {
        using var game = AtStep(3);
        // Sorted by the cards' own index, so that position 0 is the first mission whatever order
        // the search returns.
        var cards = game.World.FindAll<ActivarMision>(includeInactive: true).OrderBy(card => card.index).ToArray();
        Assert.Equal((false, true, false), (cards[0].esteBoton.Interactable, cards[1].esteBoton.Interactable, cards[2].esteBoton.Interactable));
        Assert.Equal(Color.Black, cards[0].imagenes[0].Color);
        Assert.NotEqual(Color.Black, cards[1].imagenes[0].Color);

        // Lighting the card must bring back its own colour, which the black plate had replaced.
        game.World.FindFirst<BotonesTutorial>()!.OscurecerImagen(cards[0].esteBoton, lit: true);
        Assert.NotEqual(Color.Black, cards[0].imagenes[0].Color);
    }

    [Fact]
    public void After_a_crash_that_kept_the_paint_but_not_the_step_the_guide_goes_on_to_the_neon()
    {
        using var game = AtStep(4, () =>
        {
            var paint = Inventory.Instance.GetItem(0, "Color 1")!;
            // Paint owned on rung 4 is the state a crash leaves when the purchase was saved and
            // the step was not.
            paint.Amount = 1;
            paint.SaveData();
        });

        // The ladder has moved from 4 to 5 without a press, and the message that is up is already
        // the one for the neon.
        Assert.Equal(5, Ladder);
        Assert.Equal(Localiser.Text("^TutorialMenu.Neon"), Box.mensaje.Value);
        game.Click("Accept");
        Assert.Equal("Garage", FollowHand(game));
        Assert.Equal("^Garaje.Neones", FollowHand(game));
    }

    [Fact]
    public void The_hand_is_mirrored_only_on_the_first_target_and_hides_while_a_message_or_a_chest_covers_the_menu()
    {
        using var game = AtStep(1);
        var circuit = game.World.FindFirst<CircuitoParticulas>(includeInactive: true)!;
        var hand = circuit.mano!;
        // The opening message still covers the menu, so the hand must not be shown yet.
        Assert.False(hand.Active);
        game.Click("Accept");
        game.RunUntil(() => hand.Active, 2);
        var missions = circuit.paths[0]!;
        // A negative X scale is the mirrored hand. The check at the end finds it positive on the
        // second target.
        Assert.True(hand.Transform.LocalScale.X < 0);
        Near.Equal(new(missions.WorldRect.Center, 0), hand.Transform.Position with { Z = 0 }, 0.5f);

        // Clockwise from the bottom left: up the left edge, then along the top.
        var edges = new List<CircuitoParticulas.Esquina>();
        // The corner is noted in each frame and Distinct keeps the order of first appearance, so
        // the three corners come out in the order the path takes them.
        game.RunUntil(() => { edges.Add(circuit.esquina); return edges.Distinct().Count() == 3; }, 3);
        Assert.Equal([CircuitoParticulas.Esquina.infIz, CircuitoParticulas.Esquina.supIz, CircuitoParticulas.Esquina.supDer], edges.Distinct());

        ChestPopUpController.Instance.AbrirCofre(ChestHelper.Instance.WelcomeChest, TransactionType.OTHER, null, null, 0);
        game.RunFrames(2);
        Assert.False(hand.Active);
        // Each tap moves the chest on, and 0.8 seconds pass before the next. The number of taps is
        // left open by looking at the panel.
        while (ChestPopUpController.Instance.panel.Active)
        {
            game.Tap(Key.Pointer);
            game.Run(0.8f);
        }

        game.RunUntil(() => hand.Active, 2);
        Assert.Equal("Missions", FollowHand(game));
        game.RunUntil(() => hand.Active, 2);
        Assert.True(hand.Transform.LocalScale.X > 0);
    }

    [Fact]
    public void The_car_list_stays_on_car_0_through_the_guide_and_points_at_the_neons_at_the_neon_step_but_not_at_the_dimmed_upgrade()
    {
        using var game = AtStep(5);
        var list = IntoTheGarage(game);
        Assert.True(Drawn(list.usar!));
        // With scrolling off, the list cannot carry car 0 and its pointers out of view.
        Assert.False(list.Object.GetInParents<ScrollView>()!.Enabled);
        Assert.Equal(0, QV_MainMenuHandler.Instance.carIndex);
        Assert.False(list.coche0!.Interactable);

        // Car 0's selection shows the pointer at the upgrade, which the guide keeps dimmed at this step.
        Assert.True(list.modificar!.Active);
        // The pointer's object is active, so a check of Active alone would miss this: it is the
        // drawing inside it that is off.
        Assert.False(Drawn(list.modificar));

        PressingItsButtonHidesThePointer(game, "^Garaje.Neones", list.usar!, list.usarButton!);
    }

    [Fact]
    public void At_the_upgrade_step_the_car_list_points_at_the_upgrade_until_it_is_pressed()
    {
        using var game = AtStep(2);
        var list = IntoTheGarage(game);
        // A second message opens inside the garage at this step and must be accepted before the
        // pointer is looked for.
        game.RunUntil(() => Box.cuadroMensajes.Active, 5, "the message about the coins");
        game.Click("Accept");
        game.RunUntil(() => Drawn(list.modificar!), 2, "the pointer at the upgrade");
        Assert.False(list.usar!.Active);

        PressingItsButtonHidesThePointer(game, "Upgrade", list.modificar!, list.modificarButton!);
    }

    [Fact]
    public void Once_the_welcome_chest_is_open_the_missions_glow_and_the_car_lists_pointers_are_gone_and_the_list_scrolls()
    {
        using var game = AtStep(7);
        Assert.Equal(Localiser.Text("^PremioBienvenida"), Box.mensaje.Value);
        // Rung 7 has no hand to follow, so the loop taps the chest or accepts messages until rung
        // 8 is reached and nothing is left open.
        while (!(Ladder == 8 && MenuGame.InMenu && !ChestScreenOpen() && !Box.cuadroMensajes.Active))
        {
            if (ChestScreenOpen())
            {
                game.Tap(Key.Pointer);
                game.Run(0.8f);
            }
            else if (Box.cuadroMensajes.Active)
            {
                game.Click("Accept");
            }
            else
            {
                // With nothing open, time still has to pass, or the loop would spin without the
                // game moving on.
                game.Run(0.2f);
            }
        }

        // The menu's buttons come back once the review request that follows the chest is answered.
        game.RunUntil(() => GestorMensajes.Instance.Terminado, 1);
        var glow = game.World.FindFirst<TutoCompetir>()!;
        Assert.True(game.FindButton("Missions")!.IsUsable);
        Assert.False(Drawn(glow.Object));

        var pins = game.World.FindFirst<TutoUsarModificar>(includeInactive: true)!;
        // The pointers and the list are taken out now, because the component that leads to them is
        // gone once the garage opens.
        var (usar, modificar, list) = (pins.usar!, pins.modificar!, pins.Object);
        game.Click("Garage");
        game.Run(0.5f);
        Assert.Null(game.World.FindFirst<TutoUsarModificar>(includeInactive: true));
        // The locals still hold their references, so this relies on the equality operator treating
        // a destroyed object as null. A pattern match on null would look at the reference alone.
        Assert.True(usar == null && modificar == null);
        Assert.True(list.GetInParents<ScrollView>()!.Enabled);
    }

    [Fact]
    public void A_garage_hint_shows_its_titled_text_on_the_first_press_only_and_never_again_after_a_restart()
    {
        using var game = new PlayedGame(new()
        {
            Progress = () =>
            {
                // With the guide finished, the message that opens in the garage is the hint and
                // not a step of the guide.
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", 8);
            },
        });
        MenuStart.ReachMenu(game);
        game.RunUntil(() => MenuGame.InMenu, 20);
        game.Click("Garage");
        game.Click("^Garaje.Ruedas");
        game.RunUntil(() => Box.cuadroMensajes.Active, 2);
        Assert.Equal((Localiser.Text("^Titulo.Tutorial.Ruedas"), Localiser.Text("^Tutorial.Ruedas")), (Box.tituloMensaje.Value, Box.mensaje.Value));
        // Close counts as having seen the hint just as Accept does, and the flag is stored under
        // the screen's name.
        game.Click("Close");
        Assert.True(DataSaver.Instance.GetBool("RuedasTutorialDone"));

        // Another screen's hint is its own.
        game.Click("^Garaje.Vinilos");
        game.RunUntil(() => Box.cuadroMensajes.Active, 2);
        Assert.Equal(Localiser.Text("^Titulo.Tutorial.Vinilos"), Box.tituloMensaje.Value);
        game.Click("Accept");
        game.Click("^Garaje.Ruedas");
        // Half a second gives an unwanted message time to appear before its absence is checked.
        game.Run(0.5f);
        Assert.False(Box.cuadroMensajes.Active);

        // The four part chips share one hint: seen under one of them, it is seen under all.
        game.Click("^Garaje.Coches");
        game.Click("Part Speed");
        game.RunUntil(() => Box.cuadroMensajes.Active, 2);
        Assert.Equal(Localiser.Text("^Titulo.Tutorial.Piezas"), Box.tituloMensaje.Value);
        game.Click("Accept");
        game.Click("Part Handling");
        game.Run(0.5f);
        Assert.False(Box.cuadroMensajes.Active);

        // After the restart the hint can be held back by nothing but the stored flag.
        game.Restart();
        MenuStart.ReachMenu(game);
        game.RunUntil(() => MenuGame.InMenu, 20);
        game.Click("Garage");
        game.Click("^Garaje.Ruedas");
        game.Run(0.5f);
        Assert.False(Box.cuadroMensajes.Active);
    }

    /// <summary>Closes the step's message and follows the hand into the garage, whose car list carries the pointers.</summary>
    private static TutoUsarModificar IntoTheGarage(PlayedGame game)
    {
        game.Click("Accept");
        Assert.Equal("Garage", FollowHand(game));
        return game.World.FindFirst<TutoUsarModificar>()!;
    }

    /// <summary>The hand's next press is on the pointer's button, which hides the pointer and ends that button's press scaling.</summary>
    private static void PressingItsButtonHidesThePointer(PlayedGame game, string button, SceneObject pointer, Button pointedAt)
    {
        // The hand and the pointer must agree on the button, and one press has to switch off both
        // the pointer and the button's scaling.
        Assert.Equal(button, FollowHand(game));
        Assert.False(pointer.Active);
        Assert.False(pointedAt.Object.Require<ButtonScale>().Enabled);
    }

    /// <summary>A menu at one step of the guide, its message up.</summary>
    private static PlayedGame AtStep(int ladder, Action? more = null)
    {
        var game = new PlayedGame(new()
        {
            Progress = () =>
            {
                Prefs.SetInt("TutorialAcabado", 1);
                Prefs.SetInt("TutorialTerminado", ladder);
                more?.Invoke();
            },
        });
        MenuStart.ReachMenu(game);
        // The message opens by itself once the menu is reached, so callers can begin with Accept
        // or read its text at once.
        game.RunUntil(() => Box.cuadroMensajes.Active, 5);
        return game;
    }

    private static string FollowHand(PlayedGame game)
    {
        // The hand hides while something covers the menu, so up to 10 seconds are allowed for it
        // to return.
        game.RunUntil(() => GuideHand.Target(game) is not null, 10, "the hand");
        var target = GuideHand.Target(game)!;
        game.Click(target);
        return target.Name;
    }

    /// <summary>One thing that a player does next: drives, leaves the results, closes a message, or presses where the hand is.</summary>
    private static string Step(PlayedGame game)
    {
        bool InRace() => SceneLoader.ActiveName != BootScenes.MenuScene;
        // The cases below are tried in a fixed order. Loading comes first because it covers the
        // rest, and the hand last because it points at the menu beneath any open window.
        // TryRunUntil is used so that a stuck guide reports its rung.
        if (!game.TryRunUntil(() => PantallaCarga.Instance.cargando || InRace() || Box.cuadroMensajes.Active || ChestScreenOpen()
            || Promo.Instance.panelAbierto || GuideHand.Target(game) is not null, 15))
        {
            throw new PlaytestException($"At step {Ladder} the hand points nowhere and nothing is open.");
        }

        if (PantallaCarga.Instance.cargando)
        {
            game.RunUntil(() => !PantallaCarga.Instance.cargando, 60);
            return "loading";
        }

        if (InRace())
        {
            // The handler and its player may not exist yet just after the scene changes, so both
            // are checked before gameOver is read.
            game.RunUntil(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.playerHandler.OrNull() is { gameOver: true }, 300);
            game.Click("Main Menu", 30);
            MenuStart.ReachMenu(game);
            return "race";
        }

        if (Box.cuadroMensajes.Active)
        {
            // Read before the click, since closing the box may bring up the next message with
            // another text.
            string text = Box.mensaje.Value;
            game.Click("Accept");
            return text;
        }

        if (ChestScreenOpen())
        {
            game.Tap(Key.Pointer);
            // The pause lets the chest react before Step is called again, so one tap counts as one
            // step.
            game.Run(0.8f);
            return "chest";
        }

        if (Promo.Instance.panelAbierto)
        {
            game.Click("Close");
            return "promo";
        }

        var target = GuideHand.Target(game)!;
        game.Click(target);
        return target.Name;
    }

    /// <summary>Whether a guide's mark is on screen: its object is shown and so is the drawing inside it.</summary>
    private static bool Drawn(SceneObject mark) => mark.ActiveInHierarchy && mark.Transform.GetChild(0).Object.Active;

    /// <summary>
    /// Instantiated is asked first so that Instance is not touched before the chest screen exists.
    /// </summary>
    private static bool ChestScreenOpen() => ChestPopUpController.Instantiated && ChestPopUpController.Instance.panel.Active;

    private static void PassTheDrivingLessons(PlayedGame game)
    {
        var tutorial = LessonKeys.Await(game);
        LessonKeys.PassAll(game, tutorial);
        // With the lessons passed, holding the accelerator is enough, because the race has to end
        // but need not be won.
        game.Hold(Key.Up);
        game.RunUntil(() => QV_GamePlayHandler.Instance.playerHandler.gameOver, seconds: 180);
        game.Release(Key.Up);
        game.Click("Main Menu", 30);
        MenuStart.ReachMenu(game);
    }
}
