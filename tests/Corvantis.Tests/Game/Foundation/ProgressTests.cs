/*
 * Tests what is stored of the player's progress: cars, stages, phases, profile and inventory.
 * MakeProgress changes something in each of them, and game.Start then restarts the managers so
 * that the values come back from storage. AssertNewGame describes a fresh player, and serves for a
 * first start, for stored values that are out of range and for a full reset. Most checks go
 * through the singletons, while some read the DataSaver's keys directly.
 */
namespace Corvantis.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    private static QV_PlayerCars.Cars[] Cars => QV_PlayerCars.Instance.cars;

    private static DatosPerfil Profile => DatosPerfil.Instance;

    private static DataSaver Saver => DataSaver.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_has_the_first_car_in_its_own_paint_and_nothing_else() => AssertNewGame();

    [Fact]
    public void Progress_survives_a_restart_under_its_keys()
    {
        MakeProgress();
        game.Start();

        // Read after the restart, so these values come from storage and not from the objects that
        // MakeProgress changed.
        Assert.Equal((true, 7, 4), (Cars[3].Unlocked, Cars[3].CurrentColorIndex, Cars[3].VecesUsado));
        Assert.Equal(3, QV_PlayerCars.Instance.carInUseIndex);
        Assert.Equal(42.5f, QV_PlayerStages.Instance.stages[0].bestScrore);
        Assert.Equal((true, false), (ListaFases.Instance.fases[3].principalSuperada, ListaFases.Instance.fases[3].secundariaSuperada));
        Assert.Equal(3, ListaFases.Instance.GetLastStageplayed());
        Assert.Equal(("Inés", 1000), (Profile.NombreUsuario, Profile.currentSoftCoins));
        // Infinity has to survive being stored, as it is a valid best time.
        Assert.Equal(float.PositiveInfinity, Profile.MejorTiempo);
        Assert.True(Inventory.Instance.GetItem(3, "Coche") is { CurrentLevel: 2, unlocked: true });

        // The keys are spelled out because existing saves depend on them: renaming one in the game
        // would lose that progress.
        Assert.True(Saver.GetBool("Car_3Unlocked") && Saver.GetBool("Stage3Principal"));
        // The coins are still 1000 after the upgrade to level 2, so Upgrade itself takes no
        // payment.
        Assert.Equal((1000, 2), (Saver.GetInt("Billetes_amount"), Saver.GetInt("Coche_3CurrentLevel")));
        Assert.Equal((42.5f, 61.5f), (Saver.GetFloat("PlayerStageVancouverScore"), Saver.GetFloat("BestScoreStage3")));
        Assert.Equal("Inés", Saver.GetString("nombreUsuario"));
    }

    /// <summary>
    /// One number lies below and one above what these indices accept; both must fall back to the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(52)]
    public void Stored_numbers_that_pick_nothing_count_as_absent(int number)
    {
        // Levels are read otherwise: one past its cap is the cap.
        string[] keys = ["Car_12CurrentColorIndex", "Car_0CurrentWheelIndex", "LastStageplayed"];
        foreach (string key in keys)
        {
            Saver.UpdateInt(key, number);
        }

        // The car in use is written through Prefs, not through the DataSaver like the keys above.
        Prefs.SetInt("CurrentCar", number);
        game.Start();

        AssertNewGame();
    }

    [Fact]
    public void A_full_reset_gives_a_new_game()
    {
        MakeProgress();
        var boost = Inventory.Instance.boosts[0];
        (boost.amount, boost.unlocked) = (3, true);
        var badges = WarningsActive.Instance!;
        badges.SetWarningValue(1, 2, true);
        badges.SetCarWarningValue(1, true);
        game.Run(1.1f);
        Inventory.Instance.ResetAll();
        // The reset must show at once in the live objects; the restart further down checks that
        // storage was cleared too.
        Assert.False(Cars[3].Unlocked || ListaFases.Instance.fases[3].principalSuperada || Profile.currentSoftCoins > 0);
        Assert.False(badges.warningsArray[1][2] || badges.carWarningActivo[1]);
        Assert.Equal((0, false), (boost.amount, boost.unlocked));

        game.Start();
        AssertNewGame();
    }

    [Fact]
    public void Wins_and_losses_keep_the_streaks_and_the_percentage()
    {
        Profile.GanaCarrera();
        // After one win the percentage is still 0; it is checked again once eight races are on
        // record.
        Assert.Equal(0, Profile.porcentajeVictorias);

        // The count is set by hand to 8, and the final 37.5 is 3 wins out of those 8.
        Profile.CarrerasJugadas = 8;
        Profile.PierdeCarrera();
        Profile.GanaCarrera();
        Profile.GanaCarrera();
        Profile.PierdeCarrera();
        // The last event comes from a loss and still carries 3, the number of wins so far.
        Assert.Equal(3, game.Analytics.Events[^1].Parameters["progressVictory"]);
        Assert.Equal(["missionCompleted", "missionFailed"], game.Analytics.Names.TakeLast(2));

        game.Start();
        // The order is win, loss, win, win, loss: the running streak ends at 0 and the best is 2.
        Assert.Equal((0, 2, 37.5f), (Profile.ContadorVictorias, Profile.RachaVictorias, Profile.porcentajeVictorias));
    }

    private static void MakeProgress()
    {
        (Cars[3].Unlocked, Cars[3].CurrentColorIndex, Cars[3].VecesUsado) = (true, 7, 4);
        QV_PlayerCars.Instance.carInUseIndex = 3;
        QV_PlayerCars.Instance.SaveCar();
        QV_PlayerStages.Instance.stages[0].bestScrore = 42.5f;
        // Phase 3 is made the current one here, so the best score and the last stage set below are
        // stored for it.
        ListaFases.Instance.JugarFase(3).SuperaPrincipal();
        ListaFases.Instance.SetBestScore(61.5f);
        ListaFases.Instance.SetLastStageplayed();
        Profile.NombreUsuario = "Inés";
        Profile.MejorTiempo = float.PositiveInfinity;
        Inventory.Instance.softCoin.Amount = 1000;
        // One upgrade takes the car from level 1 to the 2 that the restart test expects.
        Inventory.Instance.GetItem(3, "Coche")!.Upgrade();
    }

    private static void AssertNewGame()
    {
        Assert.Equal([0], Cars.Where(car => car.Unlocked).Select(car => car.carIndex));
        // Car 12 has 2 as its first colour where car 0 has 0, so a default of 0 for all cars would
        // fail here.
        Assert.Equal((0, 2, 0), (QV_PlayerCars.Instance.carInUseIndex, Cars[12].CurrentColorIndex, Cars[0].CurrentWheelIndex));
        // The first car owns its base item and the first of each kind of part.
        Assert.Equal(
            ["Coche", "Color 0", "Wheel 0", "ColorRueda 0", "Trail 0"],
            Inventory.Instance.items.Where(item => item is { CarIndex: 0, unlocked: true }).Select(item => item.Name));
        Assert.True(Inventory.Instance.GetItem(12, "Color 2")!.unlocked);
        Assert.All(Inventory.Instance.items, item => Assert.Equal(1, item.CurrentLevel));
        Assert.Equal(("Driver", 1, "Pipit"), (Profile.NombreUsuario, Profile.nivelUsuario, Profile.CochePreferido));
        Assert.Equal(0, Profile.currentSoftCoins);
        // A best score of infinity means that none is set, so any finite time would be lower.
        Assert.Equal((0, float.PositiveInfinity), (ListaFases.Instance.GetLastStageplayed(), ListaFases.Instance.GetBestScore()));
    }
}
