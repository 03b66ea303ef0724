/*
 * Photographs each city along its road, then the showroom and each menu stage with a car on it.
 * The city shots build one long stretch of road and move a convoy of camera, car and traffic along
 * it between pictures. The showroom and stages share Staged, which lets the stage aim the camera,
 * and OnStage adds the menu hub around its result.
 */
namespace Corvantis.Playtest;

/// <summary>Each city from the chase camera, the showroom and the menu's stages.</summary>
internal static class CityShots
{
    /// <summary>
    /// Indexed by the current rendering quality, so there must be a distance for each quality
    /// level.
    /// </summary>
    private static readonly float[] FarClips = [250, 500, 1000];

    /// <summary>
    /// One paint for each city by its index; a fourth city would need a fourth entry here.
    /// </summary>
    private static readonly int[] Paints = [4, 6, 5];

    public static IEnumerable<Shot> All =>
    [
        .. City.All.Select((city, index) => new Shot(NameOf(city), session => Drive(session, city, index))),
        Shot.Preview("showroom", () => Staged(_ => new ShowroomSet())),
        .. Enumerable.Range(0, StageSet.Count).Select(stage => Shot.Preview($"stage-{stage}", () => OnStage(stage), seconds: 2.5f)),
    ];

    private static string NameOf(City city) => $"city-{city.Name.ToLowerInvariant()}";

    /// <summary>One picture every other piece along the city's first sequence.</summary>
    private static void Drive(PhotoSession session, City city, int index)
    {
        var camera = new Camera { FieldOfView = 56, Far = FarClips[(int)Rendering.Current.Quality] };
        // The camera rides in the convoy, so moving the convoy alone keeps the car and traffic
        // framed alike in every picture.
        var convoy = new SceneObject("Convoy") { Mounted(camera, new(1.4f, 2.85f, -6.7f), pitch: 8) };
        convoy.Add(CarDisplay.Build(CarModels.Player[5 + index * 3], paint: Paints[index])).Transform.LocalPosition = new(1.75f, 0, 0);
        foreach (var (kind, place) in new Vector3[] { new(-1.75f, 0, 15), new(5.25f, 0, 22), new(-5.25f, 0, 34), new(1.75f, 0, 58) }.Index())
        {
            convoy.Add(new TrafficCarParts(CarModels.Traffic[kind * 2]).Root).Transform.LocalPosition = place;
        }

        session.Show(() => [city.Surroundings(camera), city.Stretch(sequence: 0, count: 36), convoy]);
        session.Game.Run(0.5f);
        for (int stop = 0; stop < 12; stop++)
        {
            // Stops lie 1.87 pieces apart, so the view falls at a different point of a piece each
            // time. The last is at 11 * 1.87 + 1.2 = 21.77 pieces, well inside the 36 that were
            // built.
            convoy.Transform.Position = new(0, 0, (stop * 1.87f + 1.2f) * City.PieceLength);
            session.Save($"{NameOf(city)}-{stop:00}");
        }
    }

    /// <summary>
    /// The stage's root must stay first in the result, because OnStage looks for the car spot in
    /// roots[0].
    /// </summary>
    private static IEnumerable<SceneObject> Staged(Func<Camera, CarStage> build)
    {
        var camera = new Camera();
        SceneObject mount = Mounted(camera, Vector3.Zero, pitch: 0);
        CarStage stage = build(camera);
        stage.Aim(camera);
        stage.CarSpot.Object.Add(CarDisplay.Build(CarModels.Player[12], paint: 4, neon: 0));
        return [stage.Root, mount];
    }

    /// <summary>A stage with the menu's hub showing the car, so that the stage's wheel particles find its wheels.</summary>
    private static IEnumerable<SceneObject> OnStage(int stage)
    {
        var roots = Staged(camera => StageSet.For(stage, camera)).ToList();
        var car = roots[0].Transform.Find("Car spot")!.GetChild(0);
        // The wheels are told apart only by their order among the car's children: front left,
        // front right, rear left, rear right. Fewer than four would fail below.
        Transform[] wheels = [.. car.Children.Where(child => child.Object.Name == "Wheel")];
        var shown = new ZWK_CarControllerV3
        {
            FrontLeftWheelTransform = wheels[0],
            FrontRightWheelTransform = wheels[1],
            RearLeftWheelTransform = wheels[2],
            RearRightWheelTransform = wheels[3],
        };

        // Only its wheels are read, so it stays dormant: it never drives.
        _ = new SceneObject("Shown car") { shown };
        return [new("Menu hub") { new MenuStandIn { Hub = { currentCar = shown, stageIndex = stage } } }, .. roots];
    }

    private static SceneObject Mounted(Camera camera, Vector3 at, float pitch)
    {
        var mount = new SceneObject("Camera") { At = at, Turned = new(pitch, 0, 0), Tag = Camera.MainTag };
        mount.Add(camera);
        return mount;
    }
}
