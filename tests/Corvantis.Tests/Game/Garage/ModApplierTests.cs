/*
 * Checks how QV_ModApplier dresses and tunes a car: its look, wheels, stats, siren, nitro flag and
 * boosts. A test writes saved values or changes the car's fields, calls the applier, and compares
 * what the car's renderers, colliders and controller hold with the catalogues and tables. Spawn
 * makes a car and lets the game run before handing over its applier, so anything the car reads as
 * it is made must be stored beforehand. Preview and AssertWears are the shared pair that puts on a
 * look and reads it back.
 */
namespace Corvantis.Tests;

public sealed class ModApplierTests : IDisposable
{
    /// <summary>
    /// Index of the car in the car list, the inventory and the tables. It leads the Prefs keys, as
    /// in 3BodyMaterial, and ends the DataSaver keys, as in SelectedNeon3.
    /// </summary>
    private const int Car = 3;

    private readonly ManagersGame game = new ManagersGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_preview_is_undone_by_restoring_and_an_applied_look_survives_a_restart()
    {
        var car = Spawn();
        Preview(car);
        AssertWears(car, neon: 2, wheelColour: 5, trail: "Stardust Nitro", side: "ViniloLateral 1");
        // One side vinyl covers both sides of the car, with the right one mirrored.
        Assert.True(CamaraVinilos.Instance!.derecha!.FlipX);

        // Nothing has been applied yet, so restoring brings back the defaults. The wheel colour
        // has its own restoring call.
        car.ApplyVisuals();
        car.RestoreColorRuedas();
        AssertWears(car, neon: -1, wheelColour: 0, trail: "Flame Nitro", side: "Empty");

        Preview(car);
        car.ApplyNeon();
        car.ApplyTrail();
        car.ApplyColorRuedas();
        car.ApplyVinyls(QV_ModificationVinyl.VinylTipe.ViniloLateral);
        // Starting again leaves only stored values to dress the next car.
        game.Start();
        AssertWears(Spawn(), neon: 2, wheelColour: 5, trail: "Stardust Nitro", side: "ViniloLateral 1");
        // The neighbouring car keeps the defaults, which shows that a look is stored per car.
        AssertWears(Spawn(Car + 1), neon: -1, wheelColour: 0, trail: "Flame Nitro", side: "Empty");
    }

    /// <summary>
    /// One index lies below the catalogues and one past their end. The low one is -2 because -1
    /// already means no neon.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(10)]
    public void A_stored_look_outside_its_catalogue_falls_back_on_the_default(int index)
    {
        Prefs.SetInt(Car + "BodyMaterial", index);
        Prefs.SetInt(Car + "SelectedWheel", index);
        foreach (string key in new[] { "SelectedTrail", "SelectedNeon", "SelectedColorRuedas" })
        {
            DataSaver.Instance!.UpdateInt(key + Car, index);
        }

        // Only the letter case differs from the real name, and that is enough for the vinyl not to
        // be found.
        DataSaver.Instance!.UpdateString("SelectedVinylSide" + Car, "vinilolateral 1");

        var car = Spawn();
        Assert.Equal((0, 0), (car.materialIndex, car.wheelIndex));
        AssertWears(car, neon: -1, wheelColour: 0, trail: "Flame Nitro", side: "Empty");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void Any_wheel_is_shown_at_the_tyre_size_but_only_an_owned_one_is_stored(bool owned, int stored)
    {
        var car = Spawn();
        car.invent.GetItem(Car, "Wheel 4")!.unlocked = owned;
        (car.wheelIndex, car.selectedWheel) = (4, QV_Wheels.Instance!.wheels[4].wheel);
        car.ChangeWheels();

        var mesh = car.selectedWheel.Build().Require<MeshRenderer>().Mesh;
        Assert.All(car.carController.allWheelTransforms, wheel => Assert.Same(mesh, wheel.Require<MeshRenderer>().Mesh));
        // The collider radius comes from the car's tyre size, whichever wheel model is shown.
        Assert.All(car.Object.GetAllInChildren<WheelCollider>(),
            wheel => Assert.Equal(CarModels.Player[Car].TyreRadius, wheel.Radius, 0.001f));
        Assert.Equal((stored, stored), (Prefs.GetInt(Car + "SelectedWheel"), QV_PlayerCars.Instance.cars[Car].CurrentWheelIndex));
    }

    /// <summary>
    /// The share is (level - 1) / (top - 1), held between 0 and 1: level 4 of 10 gives 3/9, and
    /// level 12 of 10 stops at 1. A top of 1 or 0 leaves no range to climb and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0)]
    [InlineData(4, 10, 1 / 3f)]
    [InlineData(12, 10, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 0, 0)]
    public void Stats_follow_the_car_level_for_any_level_table(int level, int top, float share)
    {
        var car = Spawn();
        var item = car.invent.GetItem(Car, "Coche")!;
        (item.CurrentLevel, item.MaxLevel) = (level, top);
        float[] told = [];
        car.StatsUpdated += stats => told = stats;
        car.UpdateStats();
        // The second call must give the same figures, so an upgrade is never added on top of an
        // already upgraded value.
        car.UpdateStats();

        var row = Tables.Cars[Car];
        float[] expected =
        [
            Car, float.Lerp(row.Speed, row.MaxSpeed, share), float.Lerp(row.Handling, row.MaxHandling, share),
            float.Lerp(row.Braking, row.MaxBraking, share), float.Lerp(row.Nitro, 100, share),
        ];
        Assert.Equal(expected, told, (a, b) => MathF.Abs(a - b) < 0.001f);
        Assert.Equal((told[1], told[4]), (car.carController.iniMaxSpeed, car.carController.NoS));
    }

    [Fact]
    public void A_computer_car_draws_levels_around_the_players_and_stores_no_paint()
    {
        var car = Spawn();
        // Having this component is what makes the car a computer's, even while it is disabled.
        car.Object.Add(new AI_CarController { Enabled = false });
        car.UpdatedNos += _ => Assert.Fail("Only a player's car reports its nitro.");
        var levels = new SortedSet<int>();
        for (int draw = 0; draw < 60; draw++)
        {
            car.UpdateStats();
            // Turns the speed back into a level of 10: a share of 2/9 gives 1 + 2, level 3.
            levels.Add(1 + (int)MathF.Round(9 * Scalar.InverseLerp(car.defMaxSpeed, car.maxUpgradeSpeed,
                car.carController.maxspeed)));
        }

        car.materialIndex = 7;
        car.UpdateMaterials();
        Assert.Equal([1, 2, 3], levels);
        Assert.False(Prefs.HasKey(Car + "BodyMaterial"));
    }

    [Fact]
    public void A_siren_shows_only_once_it_is_bought_and_switched_on()
    {
        var car = Spawn();
        car.CreateSiren();
        car.ToggleSiren();
        Assert.False(car.attachedRearSiren!.Active);

        car.isSirenPurchased = true;
        car.ToggleSiren();
        Assert.True(Prefs.GetBool(car.Name + "SirenAttached"));
        // The lamps sit evenly on both sides of the middle. Sorting makes the check independent of
        // the order of the children.
        Assert.Equal(
            [-0.25f, 0.25f],
            car.attachedRearSiren.GetAllInChildren<MeshRenderer>().Select(lamp => lamp.Transform.LocalPosition.X).Order());
    }

    [Fact]
    public void A_siren_without_a_model_to_attach_is_reported_and_nothing_is_mounted()
    {
        var car = Spawn();
        QV_VelkorProperties.Instance.attachableSiren = null;
        // Has to be registered before the call that logs it, so that the error counts as expected.
        game.ExpectedErrors.Add("no siren to attach");
        car.CreateSiren();
        Assert.Contains(game.Log, line => line.Contains("no siren to attach"));
        Assert.Null(car.attachedFrontSiren);
    }

    /// <summary>
    /// With nothing stored the car has nitro; of the stored numbers tried, only 1 means yes.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_car_reads_its_nitro_flag_and_the_running_boosts_as_it_is_made(int? stored, bool nitro)
    {
        // The flag's key starts with the name of the built car, which is needed here before any
        // car is spawned.
        string name = QV_PlayerCars.Instance.cars[Car].playerCar.Build().Name;
        if (stored is { } value)
        {
            Prefs.SetInt(name + "NOS", value);
        }

        // Only handling gets a boost that has yet to expire, so speed and braking must stay at the
        // neutral 1.
        Prefs.SetFloat("HandlingBoost", 1.2f);
        Prefs.SetDate("HandlingBoostExpire", Time.Now.AddMinutes(30));
        var car = Spawn();
        Assert.Equal((nitro, 1, 1.2f, 1), (car.isNOSPurchased, car.speedBoost, car.handlingBoost, car.brakeBoost));
    }

    private static void Preview(QV_ModApplier car)
    {
        car.SetNeon(2);
        car.SetTrail(3);
        car.SetColorRuedas(5);
        car.SetSideVinyl("ViniloLateral 1");
    }

    /// <summary>
    /// A negative neon stands for none and expects the default colour on the ground renderer.
    /// </summary>
    private static void AssertWears(QV_ModApplier car, int neon, int wheelColour, string trail, string side)
    {
        var ground = car.Object.GetInChildren<Sombra>()!.Object.Require<Renderer>().Material!;
        Assert.Equal(neon < 0 ? default : Neon.Instance!.col[neon], ground.GetColor("_TintColor"));
        Assert.Same(ListaColoresRuedas.Instance!.materiales[wheelColour],
            car.carController.allWheelTransforms[3].Require<Renderer>().Material);
        Assert.All(car.Object.GetAllInChildren<ZWK_Exhaust>(), exhaust => Assert.Equal(trail, exhaust.turboFlame!.Name));
        // The vinyl camera is shared by all cars, so a car has to be checked before the next one
        // is spawned.
        Assert.Same(ListaVinilos.Instance!.GetWithName(side)?.sprite, CamaraVinilos.Instance!.izquierda!.Sprite);
    }

    /// <summary>
    /// Cars stand 100 apart by index, so car 3 at 300 and car 4 at 400 do not overlap.
    /// </summary>
    private QV_ModApplier Spawn(int index = Car)
    {
        var car = QV_PlayerCars.Instance.cars[index].playerCar.Spawn(new(index * 100, PlayerCarRig.OriginHeight, 0),
            Quaternion.Identity);
        game.Run();
        return car.Require<QV_ModApplier>();
    }
}
