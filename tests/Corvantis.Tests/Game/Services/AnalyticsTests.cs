/*
 * Checks the analytics helper by the events that reach the game's recorded list, and by the values
 * it gives for single parameters. xUnit builds the class anew for each test, so each starts its
 * own game and disposes of it afterwards. Calling Start again on the same game stands for a
 * restart: what was saved carries over, while the list of events begins afresh. Tests that change
 * stored options or files must therefore restart before they look.
 */
namespace Corvantis.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    private static AnalyticsHelper Helper => AnalyticsHelper.Instance;

    /// <summary>
    /// Looked up on each use, so it follows the newest event; it throws if none has been sent.
    /// </summary>
    private IReadOnlyDictionary<string, object?> Last => game.Analytics.Events[^1].Parameters;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_44_landmarks_are_sent_once_each_in_order_across_restarts()
    {
        game.Run();
        // This landmark is out of turn, so it must send nothing and leave the first one, sent
        // during the run, as the last event.
        Helper.SendFTUELandmarkIfNeeded(FTUE.Tutorial_Accelerate);
        Assert.Equal((1, "SplashArt"), (Last["ftueStepNumber"], Last["ftueStepName"]));

        game.Start().Run();
        foreach (var step in Enum.GetValues<FTUE>())
        {
            Helper.SendFTUELandmarkIfNeeded(step);
            // The second call must add nothing, or the numbers compared below would hold
            // duplicates.
            Helper.SendFTUELandmarkIfNeeded(step);
        }

        // Expects 2 to 44: step 1 went out before the restart and must not be sent again, though
        // the loop offers it.
        Assert.Equal(Enumerable.Range(2, 43), game.Analytics.Events.Select(sent => (int)sent.Parameters["ftueStepNumber"]!));
        Assert.Equal("Race_End_3", Last["ftueStepName"]);
    }

    [Fact]
    public void Each_of_the_22_events_carries_its_list_and_leaves_out_what_is_not_known()
    {
        // The counts follow the enum's value order, one for each event type, so a new or moved
        // type shifts the numbers after it.
        Assert.Equal(
            [30, 39, 39, 30, 30, 16, 16, 17, 18, 18, 18, 18, 18, 28, 15, 20, 15, 15, 16, 16, 18, 15],
            Enum.GetValues<AnalyticsEventTypes>().Select(type => EventCatalogue.Parameters[type].Distinct().Count()));

        // No mission has been started, so its details have no values: they must be missing from
        // the event and noted in the log.
        Helper.SendEvent(AnalyticsEventTypes.missionAbandoned);

        Assert.Equal(["missionGraphics", "missionControls", .. Enum.GetNames<CommonParameters>()], Last.Keys);
        Assert.Contains("Key not found: missionID", game.Log);
    }

    [Fact]
    public void Only_the_first_run_is_the_first_even_when_the_saves_are_lost()
    {
        Assert.Equal(true, Helper["commonFirstSession"]);
        game.Quit();
        // Deleted only after the game has quit. The next start must still know that it is not the
        // first, so that knowledge cannot rest on this file alone.
        File.Delete(game.Folder[SaveFile.Bools]);

        game.Start();
        Assert.Equal(false, Helper["commonFirstSession"]);
    }

    /// <summary>
    /// Controls 1 and 2 share a name, but only 1 steers by tilt. Quality 3 has no name and gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "botones", false, "alta")]
    [InlineData(1, 1, "giroscopio", true, "media")]
    [InlineData(2, 3, "giroscopio", false, null)]
    public void The_stored_options_are_applied_and_named(int control, int quality, string controls, bool tilt, string? graphics)
    {
        Prefs.SetInt("ControllerType", control);
        Prefs.SetInt("QualityLevel", quality);
        // The game was already started when the test was built, so the new options need a restart
        // to be read.
        game.Start();

        Assert.Equal((controls, graphics), (Helper["missionControls"], Helper["missionGraphics"]));
        Assert.Equal(tilt, ZWK_Settings.Instance.useAccelerometerForSteering);
    }

    [Fact]
    public void A_mission_start_describes_the_race_and_counts_it()
    {
        Helper.MissionStart(new ZWK_CarControllerV3 { maxspeed = 280 }, "3", "OneWay", "Tokyo", 2500.5f, pvp: false, stage: 9, 6, 70);
        // The values are compared as boxed objects, so their types count too: the speed must be a
        // float and the range an int, 2500 from 2500.5.
        Assert.Equal((80f, 2500, 1), (Last["missionCarSpeed"], Last["missionRange"], Last["progressRaces"]));

        // The reward call names no race; the transaction's name is put together from the mode,
        // city, stage and car given to MissionStart.
        Helper.MissionRewarded(500, 0);
        Assert.Equal("OneWay_Tokyo_9_Coche_3", Last["transactionName"]);
    }

    [Fact]
    public void A_screen_change_names_the_screen_left_and_the_one_entered()
    {
        Helper.ChangeScreen("garaje");

        Assert.Equal(("principal", "garaje", "garaje"), (Last["commonScreen"], Last["screenNext"], Helper.GetCurrentScreen()));
    }

    [Fact]
    public void Transactions_say_what_was_received_and_what_was_spent()
    {
        var inventory = Inventory.Instance;
        // The first entry has an amount of zero and must not show among the products received, in
        // the chest or the roulette.
        Loot[] loot = [new(0, inventory.softCoin), new(3, inventory.hardCoin), new(1, inventory.GetItem(1, "Neon 2")!)];
        // These four values are stored ahead of the calls that use them: the video's name turns up
        // in the advert's event, the other three in the purchase's.
        Helper.NameVideo("Rematch");
        Helper.UpdateString(OtherParameters.IAPName, "oro_50");
        Helper.UpdateString(OtherParameters.currencyCode, "EUR");
        Helper.UpdateInt(OtherParameters.realCurrencyAmount, 299);

        Helper.OpenChest(TransactionType.REWARD, loot, "Grande", 4);
        Helper.Roulette(0, loot[..2]);
        Helper.PurchaseCar(1800, 0, "Super Car");
        Helper.PurchaseChest(70, "Grande");
        Helper.CustomAdSuccess("Pipit", "Wheel 6", 1);
        Helper.Purchase(1, "IAP_GoldPack1_0");
        Helper.SocialLogin();

        // Compares the whole list in order, so an extra event from any call fails the test too.
        Assert.Equal(
            [
                "openChest chest REWARD: GEM/PREMIUM/3 Tordo_Neon-2/ACCESORY/1 for GEM/PREMIUM/4",
                "roulette roulette OTHER: GEM/PREMIUM/3 for ",
                "buy CAR_Super-Car BUY: Super-Car/CAR/1 for GOLD/GRIND/1800",
                "buy Chest_Grande BUY: IAP_Chest_Grande_0/ABSTRACT/1 for GOLD/GRIND/70",
                "customADSuccess Rematch REWARD: Pipit_Wheel-6/ACCESORY/1 for ",
                "transaction oro_50 PURCHASE: IAP_GoldPack1_0/ABSTRACT/1 for EUR299",
                "social_login login OTHER:  for ",
            ],
            game.Analytics.Events.Select(Describe));
    }

    private static string Describe(AnalyticsEvent sent)
    {
        // Lists currencies before items, then adds real money without a space, as in EUR299, where
        // 299 is in hundredths. An empty product gives an empty text, and a value that is not a
        // product gives a question mark.
        string Side(string name) => sent.Parameters[name] is Product product
            ? string.Join(' ', product.VirtualCurrencies.Concat(product.Items).Select(one => $"{one.Name}/{one.Type}/{one.Amount}"))
                + product.RealCurrency?.Code + product.RealCurrency?.Hundredths
            : "?";

        return $"{sent.Name} {sent.Parameters["transactionName"]} {sent.Parameters["transactionType"]}: "
            + $"{Side("productsReceived")} for {Side("productsSpent")}";
    }
}
