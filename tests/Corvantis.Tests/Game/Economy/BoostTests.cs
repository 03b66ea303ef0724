/*
 * Opens chests holding a torque boost in a running menu and reads the effect back from the stored
 * preferences, where the multiplier lies under the boost's name and its end under that name plus
 * "Expire". Time is moved by setting game.Now, and frames must run afterwards before an expiry
 * shows. A test assigns the game itself, and Dispose closes it.
 */
namespace Corvantis.Tests;

/// <summary>Timed boosts: started as a chest credits them, never extended while they run, and ended on time across restarts.</summary>
public sealed class BoostTests : IDisposable
{
    private const string Torque = "TorqueBoost";

    private PlayedGame game = null!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_boost_runs_from_the_crediting_of_its_chest_and_a_second_one_does_not_extend_it()
    {
        game = MenuGame.Open();
        var won = game.Now;
        OpenChestWithBoost();
        // 1.15 is 1 + 15 / 100. Dates are compared as "s" text, so fractions of a second do not
        // count.
        Assert.Equal((1.15f, won.AddMinutes(30).ToString("s")), (Prefs.GetFloat(Torque), Prefs.GetDate(Torque + "Expire")!.Value.ToString("s")));
        Assert.True(BoostsHandler.Instance.corouteineStarted);

        game.Now = won.AddMinutes(20);
        OpenChestWithBoost();
        // Opened at minute 20, a second boost that extended or restarted the first would end at
        // minute 50 or later.
        Assert.Equal(won.AddMinutes(30).ToString("s"), Prefs.GetDate(Torque + "Expire")!.Value.ToString("s"));

        game.Now = won.AddMinutes(30).AddSeconds(1);
        game.RunFrames(2);
        Assert.Equal((1f, false), (Prefs.GetFloat(Torque), BoostsHandler.Instance.corouteineStarted));
    }

    [Fact]
    public void A_boost_goes_on_across_a_restart_and_one_that_ended_while_the_game_was_closed_is_undone_at_the_start()
    {
        game = MenuGame.Open();
        var won = game.Now;
        OpenChestWithBoost();

        game.Now = won.AddMinutes(10);
        game.Restart();
        MenuGame.Settle(game);
        Assert.Equal((1.15f, true), (Prefs.GetFloat(Torque), BoostsHandler.Instance.corouteineStarted));

        game.Close();
        game.Now = won.AddHours(2);
        game.Restart();
        // Waits just until the handler exists, then one frame, so the undoing is seen at the very
        // start.
        game.RunUntil(() => BoostsHandler.Instantiated, 40);
        game.RunFrames(1);
        Assert.Equal((1f, false), (Prefs.GetFloat(Torque), BoostsHandler.Instance.corouteineStarted));
    }

    [Fact]
    public void A_boost_won_from_a_chest_starts_at_its_own_strength_not_the_drawn_one()
    {
        game = MenuGame.Open();
        var strengths = Inventory.Instance.boosts.ToDictionary(boost => boost.Name, boost => boost.Amount);
        var chest = new Chest
        {
            Name = "Boosted",
            ScaleWithLevel = false,
            Content = [new() { Chance = 1, Amount = new(40, 40), LootTable = LootContent.Table(Rarities.Boost) }],
        };
        // loot[0] is the chest's cash, so the boost is loot[1]. A drawn amount of 40 would give
        // 1.4 if it were used as the strength.
        LootElement? won = null;

        ChestPopUpController.Instance.AbrirCofre(chest, TransactionType.OTHER, null, loot => won = loot[1].Element, 0);

        Assert.Equal(strengths, Inventory.Instance.boosts.ToDictionary(boost => boost.Name, boost => boost.Amount));
        Assert.Equal(1 + strengths[won!.Name] / 100f, Prefs.GetFloat(won.Name));
        Assert.True(TimedBoosts.Runs(won.Name, game.Now));
    }

    /// <summary>
    /// The boost is credited inside AbrirCofre; the presses merely clear the show, at most 30 of
    /// them.
    /// </summary>
    private void OpenChestWithBoost()
    {
        ChestPopUpController.Instance.AbrirCofre(ChestHelper.Instance.GetChestWithString("Bienvenida")!, TransactionType.OTHER, null, null, 0);
        for (int press = 0; press < 30 && ChestPopUpController.Instance.panel.Active; press++)
        {
            game.Tap(Key.Pointer);
            game.Run(0.8f);
        }
    }
}
