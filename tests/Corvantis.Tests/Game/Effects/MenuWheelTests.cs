/*
 * Tests the wheel effects of the menu's stages. Showroom builds the menu hub and a car with four
 * wheel transforms, Catalogue registers the table of stage entries as an asset, and Stage adds the
 * component that looks its stage up in that table. The asset has to be registered and the hub's
 * current car set before the world plays, since the component reads both as it starts. The checks
 * then compare particle positions with the wheels' transforms.
 */
namespace Corvantis.Tests;

/// <summary>The menu's stages put their particles at the shown car's wheels, and put them back when the stage or the car comes round again.</summary>
public sealed class MenuWheelTests
{
    /// <summary>
    /// The y and the signs of x and z tell the four wheels apart, so effects put on the wrong wheel
    /// miss by more than a unit.
    /// </summary>
    private static readonly Vector3 FrontLeft = new(-1, 0.3f, 1.4f), FrontRight = new(1, 0.3f, 1.4f), RearLeft = new(-1, 0.3f, -1.4f), RearRight = new(1, 0.3f, -1.4f);

    /// <summary>
    /// "Roma" is listed at 0 and 2, and entry 2 must win. Its front right particles come without
    /// the FR_Wheel flag, so they must be ignored.
    /// </summary>
    [Fact]
    public void The_last_entry_for_a_stage_puts_its_effects_on_the_flagged_wheels_only()
    {
        using var world = new World();
        world.MakeCurrent();
        var (hub, car) = Showroom();
        var leaves = new Template("Leaves", () => new SceneObject("Leaves"));
        Catalogue(
            new() { stageName = "Roma", FL_Wheel = true, FL_Particles = new Template("Dust", () => new SceneObject("Dust")) },
            new() { stageName = "Tokyo", FL_Wheel = true, FL_Particles = leaves },
            new() { stageName = "Roma", RL_Wheel = true, RR_Wheel = true, RL_Particles = leaves, RR_Particles = leaves, FR_Particles = leaves });
        var wheels = Stage("Roma");
        world.Play();

        Assert.Equal(2, wheels.stageIndex);
        // An unflagged wheel keeps the placeholder named after its field; a flagged one holds an
        // instance of the template.
        Assert.Equal(("FL_Particles", "FR_Particles", "Leaves", "Leaves"), (wheels.FL_Particles.Name, wheels.FR_Particles.Name, wheels.RL_Particles.Name, wheels.RR_Particles.Name));
        AssertNear(car.RearLeftWheelTransform.Position, wheels.RL_Particles.Transform.Position);
        AssertNear(car.RearRightWheelTransform.Position, wheels.RR_Particles.Transform.Position);
        Assert.Same(wheels.Transform.Parent, wheels.RL_Particles.Transform.Parent);
    }

    /// <summary>
    /// The table's entry for Tokyo is 0, so showing 0 moves the effects and showing 1 leaves them.
    /// The first two cases reach the refresh by the button and by a direct call.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void Effects_follow_the_car_at_the_end_of_the_frame_only_while_their_stage_is_shown(int shownStage, bool byCompete, bool moved)
    {
        using var world = new World();
        world.MakeCurrent();
        var (hub, car) = Showroom();
        var leaves = new Template("Leaves", () => new SceneObject("Leaves"));
        Catalogue(new() { stageName = "Tokyo", FL_Wheel = true, FL_Particles = leaves }, new() { stageName = "Roma" });
        var compete = new SceneObject("Compete").Spawn().Add(new Button());
        var wheels = Stage("Tokyo", compete);
        world.Play();

        // The front left wheel goes from z 1.4 to 6.4, while the effect still stands where it was
        // first put.
        car.Transform.Position += new Vector3(0, 0, 5);
        hub.stageIndex = shownStage;
        if (byCompete)
        {
            compete.Click();
        }
        else
        {
            wheels.RefreshParticlesPosition(shownStage);
        }

        var placed = FrontLeft;
        // The request alone moves nothing yet; the new place is taken when the world next plays.
        Assert.Equal(placed, wheels.FL_Particles.Transform.Position);
        world.Play();

        Assert.Equal(moved ? car.FrontLeftWheelTransform.Position : placed, wheels.FL_Particles.Transform.Position);
    }

    private static (QV_MainMenuHandler Hub, ZWK_CarControllerV3 Car) Showroom()
    {
        var hub = new SceneObject("Menu") { new MenuStandIn() }.Spawn().Require<MenuStandIn>().Hub;
        var body = new SceneObject("Car");
        // Wheels are children of the car's body, so moving the car carries them along.
        Transform Wheel(string name, Vector3 at) => body.Add(new SceneObject(name) { At = at }).Transform;
        var car = new ZWK_CarControllerV3
        {
            FrontLeftWheelTransform = Wheel("FL", FrontLeft),
            FrontRightWheelTransform = Wheel("FR", FrontRight),
            RearLeftWheelTransform = Wheel("RL", RearLeft),
            RearRightWheelTransform = Wheel("RR", RearRight),
        };
        hub.currentCar = body.Add(car);
        return (hub, car);
    }

    /// <summary>
    /// The order of the entries matters: an entry's index is what the component keeps as its
    /// stageIndex.
    /// </summary>
    private static void Catalogue(params MenuWheelsParticles.StageWheelsParticles[] entries) =>
        Assets.Register(MenuWheelsParticles.AssetPath, () => new MenuWheelsParticles { stageWheelsParticles = entries });

    private static ParticulasRuedasMenu Stage(string name, Button? compete = null)
    {
        var stage = new SceneObject("Stage " + name).Spawn();
        return stage.Add(new SceneObject("Wheel effects")).Add(new ParticulasRuedasMenu { stageName = name, botonCompetir = compete });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
