/*
 * Plays the garage through the real menu: tests click labelled buttons, let game time run, then
 * check texts, saved values, inventory and badges. Every test begins with Open, which starts the
 * menu with a chosen amount of gold and puts the scripted videos in place of the ad service, then
 * waits until the menu takes input. Progress lives in shared managers such as Inventory, DataSaver
 * and Prefs, so it outlasts a restart, while scene objects such as the badge handler have to be
 * looked up again after one.
 */
namespace Corvantis.Tests;

/// <summary>What the garage sells by videos and gold bars, and its badges, played in the real menu.</summary>
public sealed class GarageUnlockTests : IDisposable
{
    /// <summary>
    /// Open hands this same instance to the game world, so changing Result in the middle of a test
    /// decides how the next video ends, and Shown tells how many were played.
    /// </summary>
    private readonly ScriptedVideos videos = new();
    private PlayedGame game = null!;

    /// <summary>
    /// The game is assigned only in Open, so a test that fails before that has nothing to dispose.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_paint_won_by_videos_counts_only_finished_ones_and_the_last_one_makes_it_the_cars_paint()
    {
        Open();
        game.Click("Garage");
        game.Click("^Garaje.Pintura");
        game.Click("Item ^Garaje.Color.9");
        game.Run(0.5f);
        Assert.True(game.Shows("0/2"), string.Join(" | ", game.Texts()));

        // A skipped video must leave the stored count at 0. The key joins colour 9 and car 0.
        videos.Result = AdResult.Skipped;
        game.Click("Unlock Videos Color");
        game.Run(0.5f);
        Assert.Equal(0, DataSaver.Instance.GetInt("VideoColor9Car0"));

        videos.Result = AdResult.Finished;
        game.Click("Unlock Videos Color");
        game.Run(0.5f);
        Assert.True(game.Shows("1/2"));
        Assert.False(Inventory.Instance.GetItem(0, "Color 9")!.unlocked);

        // The price is two videos, so the count went from 0/2 to 1/2 with the paint still locked,
        // and this second finished one both unlocks colour 9 and puts it on the car.
        game.Click("Unlock Videos Color");
        game.Run(0.5f);
        Assert.True(Inventory.Instance.GetItem(0, "Color 9")!.unlocked);
        Assert.Equal(9, QV_PlayerCars.Instance.cars[0].CurrentColorIndex);
        Assert.Null(game.FindButton("Unlock Videos Color"));
    }

    [Fact]
    public void A_car_won_by_videos_is_given_on_the_last_video_and_a_trail_bought_with_gold_bars_takes_them()
    {
        Open(gold: 10);
        game.Click("Garage");
        game.Click("Card 2");
        var zorzal = QV_PlayerCars.Instance.cars[2];
        // The checks come before each click: the third pass still sees a locked car at 2/3, and
        // only its click completes the price.
        for (int video = 1; video <= 3; video++)
        {
            Assert.False(zorzal.Unlocked);
            Assert.True(game.Shows($"{video - 1}/3"), string.Join(" | ", game.Texts()));
            game.Click("Car Videos");
            game.Run(0.5f);
        }

        Assert.True(zorzal.Unlocked);
        Assert.Equal(2, QV_PlayerCars.Instance.carInUseIndex);

        game.Click("^Garaje.Estelas");
        game.Click("Item ^Garaje.Estela.2");
        game.Click("Unlock Gold Trail");
        // The trail costs 5 of the 10 bars. In the key below the final 2 is the car, and the
        // stored value 2 is the trail.
        Assert.Equal(5, Inventory.Instance.hardCoin.Amount);
        Assert.Equal(2, DataSaver.Instance.GetInt("SelectedTrail2"));
    }

    [Fact]
    public void A_badge_lit_for_a_cars_wheel_lights_its_tab_car_and_the_garage_and_goes_out_once_seen()
    {
        Open();
        var badges = game.World.FindFirst<WarningHandler>()!;
        // A name that matches no badge must light nothing, not even the menu's own badge.
        badges.ActivarWarnings(0, "Nothing of the sort");
        Assert.False(badges.menuWarning!.Object.Active);

        // One call lights the whole path to the item: the garage button, the car's card, the
        // wheels tab and the wheel itself. The colours tab stays dark.
        badges.ActivarWarnings(0, "Wheel 3");
        var wheel = badges.upgradesWarnings.Single(badge => badge.Name == "Wheel 3");
        Assert.True(badges.menuWarning.Object.Active && badges.carsWarnings[0].Object.Active && badges.wheelsWarning!.Object.Active);
        Assert.False(badges.colorsWarning!.Object.Active);

        // After the restart the badges can only be lit from what was stored.
        game.Restart();
        WaitForMenu();
        badges = game.World.FindFirst<WarningHandler>()!;
        wheel = badges.upgradesWarnings.Single(badge => badge.Name == "Wheel 3");
        Assert.True(wheel.Object.Active && badges.carsWarnings[0].Object.Active);

        game.Click("Garage");
        game.Click("^Garaje.Ruedas");
        game.Click("Item ^Garaje.Rueda.3");
        // This was the only lit badge, so clicking its item also clears the tab and the car above
        // it.
        Assert.False(wheel.Object.Active || badges.wheelsWarning!.Object.Active || badges.carsWarnings[0].Object.Active);
        game.Click("Back");
        Assert.False(badges.menuWarning!.Object.Active);
        // The stored flag must go as well, or the badge would be lit again at the next start.
        Assert.False(Prefs.GetBool(WarningsActive.ItemKey(0, badges.upgradesWarnings.IndexOf(wheel))));
    }

    /// <summary>Going in and out of the garage is no choice of car: the car in use keeps its badge while its item's badge waits.</summary>
    [Fact]
    public void Going_through_the_garage_leaves_the_badge_of_the_car_in_use_beside_its_items()
    {
        Open();
        var badges = game.World.FindFirst<WarningHandler>()!;
        badges.ActivarWarnings(0, "Wheel 3");
        game.Click("Garage");
        game.Click("Back");
        game.Click("Garage");
        game.Click("Back");

        // Restarting shows that the visits left the stored badges alone, not just the ones on
        // screen.
        game.Restart();
        WaitForMenu();
        badges = game.World.FindFirst<WarningHandler>()!;
        var wheel = badges.upgradesWarnings.Single(badge => badge.Name == "Wheel 3");
        Assert.True(wheel.Object.Active);
        Assert.True(badges.carsWarnings[0].Object.Active);
        Assert.True(WarningsActive.Instance!.carWarningActivo[0]);
    }

    [Fact]
    public void A_chest_that_reveals_a_wheel_lights_its_badges_and_its_pieces_refresh_the_open_part_panel()
    {
        Open();
        var badges = game.World.FindFirst<WarningHandler>()!;
        // The garage is opened before the chest, so the speed panel is already showing the old
        // count and has to refresh itself.
        game.Click("Garage");
        var speed = game.World.FindAll<QV_ModificationUpgrade>().Single(panel => panel.upgradeClass == QV_ModificationUpgrade.UpgradeClass.Speed);
        var pieces = Inventory.Instance.GetItem(0, speed.nameUpgrade)!;
        Assert.StartsWith($"{pieces.amount}/", speed.piecesLabel!.Value, StringComparison.Ordinal);
        var wheel = Inventory.Instance.GetItem(0, "Wheel 3")!;
        Assert.False(wheel.unlocked || badges.wheelsWarning!.Object.Active);

        // Chance 1, a table with a single element and equal lowest and highest amounts leave
        // nothing to luck in what the chest gives.
        ChestContent Only(LootElement element, int amount) =>
            new() { Chance = 1, Amount = new(amount, amount), LootTable = new LootTable { rarity = element.Rarity, elements = [element] } };
        var chest = new Chest { Name = "Test", ScaleWithLevel = false, GoldBase = new(1, 1), Content = [Only(wheel, 1), Only(pieces, 4)] };
        int before = pieces.amount;
        ChestPopUpController.Instance.AbrirCofre(chest, TransactionType.OTHER, null, null, 0);

        Assert.True(badges.menuWarning!.Object.Active && badges.carsWarnings[0].Object.Active && badges.wheelsWarning!.Object.Active);
        Assert.True(badges.upgradesWarnings.Single(badge => badge.Name == "Wheel 3").Object.Active);
        Assert.StartsWith($"{before + 4}/", speed.piecesLabel.Value, StringComparison.Ordinal);
    }

    /// <summary>
    /// The chance in percent is the step times the count. Two level-ups at 100 are too few to roll,
    /// 34 times 3 is 102 and so certain, and a step of 0 never succeeds, which leaves the count at
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(100, 2, false)]
    [InlineData(34, 3, true)]
    [InlineData(0, 6, false)]
    public void The_extra_level_offer_rolls_from_the_third_level_up_at_the_step_times_the_count_and_an_offer_starts_the_count_again(
        int step, int levelUps, bool offered)
    {
        Open();
        game.Click("Garage");
        var offer = game.World.FindFirst<PiezasLevelExtra>()!;
        offer.probWheels = step;
        for (int i = 0; i < levelUps; i++)
        {
            offer.Wheel(i);
        }

        game.Run(0.7f);
        Assert.Equal(offered, game.Shows("^ExtraWheel"));
        Assert.Equal(offered ? 0 : levelUps, Prefs.GetInt("WheelLeveledUp"));
    }

    [Fact]
    public void An_accepted_part_offer_rests_the_buttons_then_celebrates_and_gives_nothing_and_a_cancelled_one_clears_the_box()
    {
        Open(gold: 3);
        game.Click("Garage");
        var (offer, box, inventory) = (game.World.FindFirst<PiezasLevelExtra>()!, PopupMensajes.Instance, Inventory.Instance);
        (offer.probWheels, offer.probUppgrades) = (100, 100);
        // Both currencies and the car's level are kept to prove that accepting the offer changes
        // none of them.
        var before = (inventory.softCoin.Amount, inventory.hardCoin.Amount, inventory.GetItem(0, LootElement.CarName)!.CurrentLevel);
        // With 2 already counted, the next upgrade is the third, and at a step of 100 the offer is
        // certain.
        Prefs.SetInt("UpgradeLeveledUp", 2);
        offer.Upgraded(0);
        Assert.False(offer.volver!.Enabled || offer.buyUpgradeButton!.Enabled || offer.buyWheelButton!.Enabled);
        game.Run(0.6f);
        Assert.True(game.Shows("^ExtraUpgrade") && box.imagenVideoAceptar.Active && box.cancelar.Object.Active);
        // The box is up after 0.6 seconds while the back button still rests; it is enabled again
        // by 1.1 seconds.
        Assert.False(offer.volver.Enabled);
        game.Run(0.5f);
        Assert.True(offer.volver.Enabled);

        game.Click("Accept");
        game.Run(0.3f);
        Assert.Single(videos.Shown);
        Assert.True(offer.confetiCompra!.sonido.IsPlaying);
        Assert.False(box.imagenVideoAceptar.Active || box.cancelar.Object.Active);
        Assert.Equal(before, (inventory.softCoin.Amount, inventory.hardCoin.Amount, inventory.GetItem(0, LootElement.CarName)!.CurrentLevel));

        Prefs.SetInt("WheelLeveledUp", 2);
        offer.Wheel(0);
        game.Run(1.2f);
        Assert.True(game.Shows("^ExtraWheel"));
        game.Click("Cancel");
        game.Run(0.5f);
        Assert.False(box.cuadroMensajes.Active || box.cancelar.Object.Active || box.imagenVideoAceptar.Active);
        // Still the one video from the accepted offer, so cancelling played none.
        Assert.Single(videos.Shown);
    }

    private void Open(int gold = 0)
    {
        game = new(MenuStart.After(() =>
        {
            DataSaver.Instance.UpdateInt("PlayerLevel", 2);
            Inventory.Instance.hardCoin.Amount = gold;
        }, onStart: world => world.Provide<IVideoAdService>(videos)));
        WaitForMenu();
    }

    /// <summary>
    /// All three conditions are needed: the menu scene can be active while the loading screen is
    /// still up or input is still off, and a click would then come too early.
    /// </summary>
    private void WaitForMenu() => game.RunUntil(
        () => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled, 40);
}
