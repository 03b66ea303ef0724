namespace Corvantis.Content.Scenes;

/// <summary>A race in one city: road, traffic, finish line, camera, music and screens, wired to the race controller.</summary>
public sealed class RaceScene
{
    /// <summary>Where the finish line stands, unseen, in races that have none; it sets how often the world is shifted.</summary>
    private const float IdleFinish = 1500;

    /// <summary>Where the tutorial's finish line waits during the lessons.</summary>
    private const float LessonsFinish = 20_000;

    /// <summary>Just behind the camera's opening spot, so that the cars roll into its view.</summary>
    private const float StartLine = 54;

    private static readonly float[] Lanes = [-5.25f, -1.75f, 1.75f, 5.25f];

    public RaceScene(City city)
    {
        City = city;
        Controller.dayOrNight = city.IsWet ? QV_GamePlayHandler.DayOrNight.Rainy
            : city.IsNight ? QV_GamePlayHandler.DayOrNight.Night
            : QV_GamePlayHandler.DayOrNight.Day;

        var camera = new ChaseCameraRig();
        (Camera, PostSwitch) = (camera.Camera, camera.PostSwitch);
        Controller.carCamera = Options._CarCamera = camera.Chase;
        Controller.particlesPathFollow = camera.Slipstream;
        Controller.meta = FinishLine.Build(IdleFinish);
        Controller.spawnLocation = new SceneObject("Spawn Location") { At = new(0, PlayerCarRig.OriginHeight, StartLine) }.Transform;

        // The camera wakes before the road, which is as long as the camera can see. The finish line takes its place and
        // the traffic listens for the cars as they wake, before the controller's first step reports the race's length
        // and spawns the cars.
        Roots =
        [
            new("Race Controller") { Controller, Options },
            city.Surroundings(Camera),
            camera.Rig,
            camera.Orbit,
            Road(),
            Barriers.Build(),
            Traffic(),
            Controller.meta,
            Controller.spawnLocation.Object,
            Music(),
            new("Ad Response") { new AdResponse { showFailMesage = true, showSkippedMesage = true } },
        ];
    }

    public City City { get; }

    public Camera Camera { get; }

    /// <summary>Switches the camera's full-screen pass for the moment, leaving the saved <see cref="ScreenEffect"/> as it is.</summary>
    public TogglePostFX PostSwitch { get; }

    public QV_GamePlayHandler Controller { get; } = new();

    public QV_OptionsHandler Options { get; } = new();

    /// <summary>The scene's objects in the order they wake; the screens add theirs.</summary>
    public List<SceneObject> Roots { get; }

    /// <summary>Registers one scene for each city, named after it, and the pickup.</summary>
    public static void Register()
    {
        Assets.Register("Recogible", () => new Template("Recogible", PickupModel.Build));
        foreach (var city in City.All)
        {
            SceneLoader.Register(Define(city.Name, city, RaceScreens.Add));
        }

        SceneLoader.Register(Define(BootScenes.TutorialScene, City.All[0], Tutorial));
    }

    /// <summary>The first race of a new player: a duel in the first city, with the driving lessons.</summary>
    private static void Tutorial(RaceScene scene)
    {
        scene.Controller.Tutorial = true;
        var tutorial = scene.Controller.tutorialConduccion = new TutorialConduccion();

        // The lessons place the finish line; until then it stands out of reach, so that no lesson can end the duel.
        scene.Controller.meta.Transform.Position = new(0, 0, LessonsFinish);
        scene.Controller.meta.Active = false;
        RaceScreens.Add(scene);
        DrivingLessons.Add(scene, tutorial);
    }

    /// <summary>A race scene that <paramref name="dress"/> gives its screens and anything else of its own.</summary>
    public static SceneDefinition Define(string name, City city, Action<RaceScene> dress) => new(name, () =>
    {
        var scene = new RaceScene(city);
        dress(scene);
        return scene.Roots;
    })
    {
        Preload = () => SpawnedLater(city).SelectMany(template => template.Bakeables()),
        Materials = () => SpawnedLater(city).SelectMany(template => template.Materials()),
    };

    private static IEnumerable<Template> SpawnedLater(City city) =>
    [
        .. city.PieceTemplates,
        .. TrafficFleet.Kinds(city.IsNight).Select(kind => kind.trafficCar),
        QV_PlayerCars.Instance.cars[QV_PlayerCars.Instance.carInUseIndex].playerCar,
        QV_PlayerCars.Instance.cars[0].playerCar,
        Assets.Load<Template>("Recogible"),
    ];

    private SceneObject Road() => new("Road Pool")
    {
        (Controller.roadPooling = new()
        {
            cam = Camera,
            originalRoads = City.PieceTemplates,
            variations = [.. City.Sequences],
            roadWidth = Barriers.SteeringLimit,
        }),
    };

    private SceneObject Traffic()
    {
        SceneObject[] markers = [.. Lanes.Select((x, lane) => new SceneObject($"Lane {lane}") { At = new(x, 0, 0) })];
        Controller.trafficPooling = new()
        {
            lines = [.. markers.Select(marker => marker.Transform)],
            trafficCars = TrafficFleet.Kinds(City.IsNight),
            distanceBetweenTraffic = 40,

            // A wave never fills all four lanes.
            trafficWeights = [new(1, weight: 6), new(2, weight: 5), new(3, weight: 1)],
        };
        return new("Traffic Pool") { Controller.trafficPooling, markers };
    }

    private SceneObject Music()
    {
        var tune = Tunes.Of(City.Name);
        var source = new AudioSource { Clip = tune.Intro, Group = MasterMixer.Group(AudioMixer.MusicGroup) };
        return new("Stage Music") { source, new StageMusic { audioSource = source, clips = [tune.Intro, tune.Loop] } };
    }
}
