/*
 * Drives a real car on a test road up to the moment worth showing, then photographs it. The helper
 * Drive builds the road and car, brings the car to speed with Up held and hands over to the shot's
 * stunt, which starts from that moving state. Only afterwards is the camera placed, relative to
 * where the car ended up. A car that comes out damaged gets a second picture.
 */
namespace Corvantis.Playtest;

/// <summary>A car's effects and the driving buttons, seen from the chase camera's place on an empty road.</summary>
internal static class DrivingShots
{
    public static IEnumerable<Shot> All =>
    [
        Drive("driving-nitro", "Tokyo", 9, ground =>
        {
            ground.Game.Hold(Key.Space);
            ground.Game.Run(0.8f);
            ground.Game.Hold(Key.Right);
            ground.Game.Run(0.2f);
        }),
        Drive("driving-brake", "Vancouver", 3, ground =>
        {
            // Drive is still holding Up when the stunt begins, so it must be let go before
            // braking.
            ground.Game.Release(Key.Up);
            ground.Game.Hold(Key.Down);
            ground.Game.Run(1.5f);
        }),
        Drive("driving-crash", "Roma", 0, ground =>
        {
            // The post is 1.8 wide and centred 1.6 to the side, so it spans 0.7 to 2.5 from the
            // car's middle and catches one front corner rather than the whole nose.
            var post = new SceneObject("Post") { At = ground.Car.Transform.Position + new Vector3(1.6f, 0.3f, 6), Layer = 8 };
            post.Add(new BoxCollider { Size = new(1.8f, 1.4f, 1) });
            post.Add(new RigidBody { Mass = 600, UseGravity = false });
            post.Spawn();
            ground.Game.RunUntil(() => !ground.Car.repaired);
            ground.Game.Run(0.15f);
        }),
        Drive("driving-nitro-ready", "Roma", 6, ground => Refill(ground, 0.75f)),
        Drive("driving-tilt-telemetry", "Vancouver", 13, ground =>
        {
            ZWK_Settings.Instance.useTelemetry = true;
            ground.Controls.Buttons.ChangeController(1);
            ground.Controls.Buttons.Initialization();
            ground.Game.Hold(Key.Left);
            Refill(ground, 0.3f);
        }),
    ];

    /// <summary>Tops the tank up, so that the nitro hint shows for the given seconds.</summary>
    private static void Refill(ProvingGround ground, float seconds)
    {
        // The tank spends 0.1 seconds at half first, so that the game sees it become full.
        ground.Car.NoS = ground.Car.maxNoS / 2;
        ground.Game.Run(0.1f);
        ground.Car.NoS = ground.Car.maxNoS;
        ground.Game.Run(seconds);
    }

    private static Shot Drive(string name, string cityName, int carIndex, Action<ProvingGround> stunt) => new(name, session =>
    {
        var city = City.Named(cityName);
        var ground = new ProvingGround(session.Game, carIndex, () => [city.Surroundings(), .. Road(city)]);
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Turned = new(8, 0, 0) }.Spawn().Add(new Camera { FieldOfView = 56 });

        // Only a mesh that has been drawn can dent.
        session.Look().Dispose();
        ground.Car.lowBeamHeadLightsOn = city.IsNight;
        ground.Car.rigid.Velocity = Vector3.Forward * 42;
        session.Game.Hold(Key.Up);
        session.Game.Run(1.5f);
        stunt(ground);

        var car = ground.Car.Transform.Position;
        // The camera follows only half of the car's sideways shift: a car at x = 1.75 puts it at
        // 0.275.
        camera.Transform.Position = new(car.X / 2 - 0.6f, 2.85f, car.Z - 6.7f);
        session.Save(name);
        if (!ground.Car.repaired)
        {
            camera.Transform.Position = car + new Vector3(2.6f, 1, 4.6f);
            camera.Transform.LookAt(car);
            // Particles left from the crash would hide the dent in the close view.
            session.Game.World.FindAll<ParticleSystem>().ForEach(particles => particles.Clear());
            session.Save(name + "-dent");
        }
    });

    /// <summary>
    /// A sequence is a list of template numbers parted by spaces: "4 0 2" would lay template 4 at
    /// the start, template 0 one piece length on and template 2 two lengths on.
    /// </summary>
    private static IEnumerable<SceneObject> Road(City city) => city.Sequences[0].Split(' ').Select((piece, place) =>
    {
        var copy = city.PieceTemplates[int.Parse(piece)].Build();
        copy.Transform.LocalPosition = Vector3.Forward * (place * City.PieceLength);
        return copy;
    });
}
