/*
 * Plays the showroom in a full game, using clicks and drags on the menu and reading the rig, the
 * garage camera and the stars behind it. The constructor brings each test to a menu that is ready
 * for input, and a test then opens the garage or the stages itself. Camera flights and turns take
 * time, so the tests let the game run between an input and its check, or stop after a few frames
 * to look at a flight under way.
 */
namespace Corvantis.Tests;

/// <summary>The showroom rig in the garage: a tap shows the car off alone, a drag turns it, and the stars follow the car shown.</summary>
public sealed class GarageRigTests : IDisposable
{
    private readonly PlayedGame game = new(new()
    {
        Progress = () =>
        {
            Prefs.SetInt("TutorialAcabado", 1);
            Prefs.SetInt("TutorialTerminado", 8);
            MenuStart.HintsSeen();
        },
    });

    /// <summary>
    /// Input waits until the menu scene is active, its loading screen is done and the event system
    /// is on, since a click before that could be lost.
    /// </summary>
    public GarageRigTests() => game.RunUntil(
        () => SceneLoader.ActiveName == BootScenes.MenuScene && !PantallaCarga.Instance.cargando && EventSystem.Current.Enabled, 40);

    private static rotacionCoche Rig => QV_MainMenuHandler.Instance.rotacionCoche!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_on_the_car_shows_it_off_alone_a_second_brings_the_garage_back_and_a_drag_turns_it_and_stops_the_spin()
    {
        game.Click("Garage");
        game.Run(1);
        var car = new Vector2(560, 400);
        game.ClickAt(car);
        game.Run(1);
        Assert.True(Rig.animActivada);
        Assert.False(QV_MainMenuHandler.Instance.Garaje!.Active);
        // Showing the car off moves the camera to the rig's dinamico point, compared in local
        // space.
        Assert.Equal(Rig.dinamico.LocalPosition, CamaraGaraje.Instance.Transform.LocalPosition);

        game.ClickAt(car);
        game.Run(1.5f);
        Assert.False(Rig.animActivada);
        Assert.True(QV_MainMenuHandler.Instance.Garaje!.Active);
        // The second tap must bring the spin back to its full speed. The drag below then has to
        // stop it, so the zero there cannot be left over from the show.
        Assert.Equal(Rig.rotarCamaraGira!.VelocidadRotacion, Rig.rotarCamaraGira.velocidadVariable);

        game.Drag(car, car + new Vector2(200, 0));
        Assert.True(Rig.anguloY > 0);
        Assert.Equal(0, Rig.rotarCamaraGira.velocidadVariable);
        // A drag begins and ends with the same press and release as a tap, so the page still being
        // open shows that it was not taken for one.
        Assert.True(QV_MainMenuHandler.Instance.Garaje!.Active);
    }

    [Fact]
    public void The_camera_flies_into_the_garage_dimmed_with_the_door_sounding_once_and_home_again_with_the_name_coming_back()
    {
        var camera = CamaraGaraje.Instance;
        var (backdrop, door, name) = (PopupMensajes.Instance.panelFondo, camera.sonidosGaraje[0], camera.textoGaraje!);
        game.Click("Garage");
        // Three frames in, the flight is still under way: the backdrop is up, the door sounds, and
        // neither the way back nor the name shows.
        game.RunFrames(3);
        Assert.True(backdrop.Active && door.IsPlaying && camera.sonidosGarajePlayed);
        Assert.False(camera.volverMenu!.Active || name.Active);

        game.RunUntil(() => !camera.Conmutando, 3);
        Assert.False(backdrop.Active || camera.EstoyEnMenu);
        // The backdrop belongs to the popups, so the dimming must leave it white for the next
        // message.
        Assert.Equal(Color.White, backdrop.Require<Image>().Color);
        Assert.True(camera.volverMenu.Active);
        Assert.True(Vector3.Distance(camera.posicionCoches, camera.Transform.Position) < 0.1f);

        game.Click("Back");
        game.RunFrames(3);
        // The sound's played flag is cleared on the way home, which lets the door sound at the
        // next visit.
        Assert.False(door.IsPlaying || name.Active || camera.sonidosGarajePlayed);
        game.RunUntil(() => !camera.Conmutando, 3);
        Assert.True(name.Active && camera.EstoyEnMenu && camera.pantallaPrincipalImage!.CatchesPointer);
        Assert.True(Vector3.Distance(camera.posicionMenu, camera.Transform.Position) < 0.1f);
    }

    [Fact]
    public void Back_pressed_while_the_stages_glide_in_brings_the_showroom_camera_home_and_the_garage_opens_with_its_way_back()
    {
        var camera = CamaraGaraje.Instance;
        game.Click("Compete");
        // Two frames leave the glide unfinished when Escape arrives, which is the case that could
        // leave the showroom camera switched off.
        game.RunFrames(2);
        game.Tap(Key.Escape);
        game.Run(2);

        Assert.True(camera.Object.ActiveInHierarchy);
        game.Click("Garage");
        game.RunUntil(() => camera.volverMenu!.Active, 3, "the garage's way back");
        game.Tap(Key.Escape);
        game.RunUntil(() => camera.EstoyEnMenu && QV_MainMenuHandler.Instance.menuPrincipal.Active && !camera.Conmutando, 3, "the home page");
    }

    [Fact]
    public void Back_from_the_stages_switches_the_garage_camera_to_the_home_page()
    {
        int switches = 0;
        // The handler is attached before the stages open, so the count of one covers the way there
        // as well as the way back.
        CamerasHandler.Instance.finishedEvent += () => switches++;
        game.Click("Compete");
        game.Run(1);
        game.Click("Back");
        game.Run(1);
        Assert.Equal(1, switches);
        Assert.True(QV_MainMenuHandler.Instance.carsCamera!.Active);
    }

    [Fact]
    public void A_stages_wheel_effects_stay_off_in_the_showroom_and_come_on_under_the_car_once_it_is_parked_there()
    {
        var leaves = game.World.FindAll<ParticulasRuedasMenu>().Single(stage => stage.stageName == "Vancouver");
        game.Click("Garage");
        game.Run(1);
        Assert.False(leaves.RL_Particles.Active || leaves.RR_Particles.Active);

        game.Click("Back");
        game.Click("Compete");
        game.Run(1);
        var car = QV_MainMenuHandler.Instance.currentCar;
        Assert.True(leaves.RL_Particles.Active && leaves.RR_Particles.Active);
        // The effects must sit at the wheel of the parked car itself, so its position is compared
        // and not just whether they are on.
        Assert.True(Vector3.Distance(leaves.RL_Particles.Transform.Position, car.RearLeftWheelTransform.Position) < 0.01f);
    }

    [Theory]
    [InlineData(700, 100)]
    [InlineData(-500, 60)]
    [InlineData(300, -80)]
    public void After_a_drag_the_car_turns_back_upright_all_the_way_to_the_next_tab_s_view(float across, float up)
    {
        game.Click("Garage");
        game.Run(2);
        var car = new Vector2(560, 400);
        game.Drag(car, car + new Vector2(across, up));

        // The tab is pressed straight after the drag, while the car is still turned and pitched,
        // so the way back starts from that pose.
        game.Click("^Garaje.Estelas");
        // The height of the rig's up axis is the cosine of its tilt: 1 is upright, and the
        // smallest value seen belongs to the greatest tilt.
        float lowest = 1;
        for (int frame = 0; frame < 180; frame++)
        {
            // However the rig turns, it never tips further than the pitch a drag allows: no more would look like a crash.
            lowest = MathF.Min(lowest, Vector3.Transform(Vector3.UnitY, Rig.Transform.Rotation).Y);
            game.RunFrames(1);
        }

        // One degree of slack is added to the limit. With a limit of 20 the bound would be cos
        // 21°, about 0.934, and a lower value would mean a greater tilt.
        Assert.True(lowest >= MathF.Cos((Rig.limiteRotacionX + 1) * MathF.PI / 180), $"the rig tipped to {MathF.Acos(lowest) * 180 / MathF.PI:0}°");
        // A quaternion and its negative are the same rotation, so a dot product near -1 counts as
        // home too.
        Assert.True(Quaternion.Dot(Rig.Transform.Rotation, Rig.rotacionInici) is > 0.999f or < -0.999f, $"{Rig.Transform.Rotation.EulerAngles} {MathF.Acos(lowest) * 180 / MathF.PI}");
    }

    [Fact]
    public void The_trails_tab_turns_the_camera_to_the_tail_and_the_next_tab_brings_it_back()
    {
        game.Click("Garage");
        game.Run(2);
        var camera = CamaraGaraje.Instance;
        game.Click("^Garaje.Estelas");
        game.Run(3);
        // The trail view is not in posicionesMejoras but hangs beside its entries, so it is looked
        // up by name under their parent.
        var trailView = camera.posicionesMejoras[0].Parent!.Find("Trail View")!;
        Assert.True(Vector3.Distance(trailView.LocalPosition, camera.Transform.LocalPosition) < 0.05f);

        game.Click("^Garaje.Neones");
        game.Run(3);
        Assert.True(Vector3.Distance(camera.posicionGarajeTransform.LocalPosition, camera.Transform.LocalPosition) < 0.05f);
    }

    [Fact]
    public void The_stars_are_those_of_the_car_shown_and_a_parts_chip_flies_the_camera_there_and_back()
    {
        game.Click("Garage");
        game.Click("Card 4");
        var stars = CarsStars.Instance;
        var row = stars.starsImage.images;
        Assert.Equal(stars.maxStars[4], row.Count(star => star.Object.Active));
        Assert.Equal(stars.stars[4], row.Count(star => star.Object.Active && star.Sprite == stars.sprites[1]));
        // Cars 0 and 4 must differ in stars, or a row still showing car 0 would pass the checks
        // above.
        Assert.NotEqual(stars.stars[0], stars.stars[4]);

        game.Click("Card 0");
        game.Click("Part Brake");
        game.Run(2);
        var camera = CamaraGaraje.Instance;
        // Entry 3 is the view of the brakes. Pressing the same chip again closes it and sends the
        // camera back to the garage view.
        Assert.True(Vector3.Distance(camera.posicionesMejoras[3].LocalPosition, camera.Transform.LocalPosition) < 0.2f);
        game.Click("Part Brake");
        game.Run(2);
        Assert.True(Vector3.Distance(camera.posicionGarajeTransform.LocalPosition, camera.Transform.LocalPosition) < 0.2f);
    }
}
