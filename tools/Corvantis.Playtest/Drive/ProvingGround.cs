namespace Corvantis.Playtest;

/// <summary>One car and its driving buttons on an empty, endless road.</summary>
public sealed class ProvingGround
{
    private const string SceneName = "Proving Ground";

    /// <summary>Loads the ground in a game that has not had its first frame, and waits for the engine to start.</summary>
    /// <param name="game">The game to play in.</param>
    /// <param name="carIndex">The car's place in the roster.</param>
    /// <param name="scenery">More objects for the scene, when it is to be looked at.</param>
    public ProvingGround(PlayedGame game, int carIndex, Func<IEnumerable<SceneObject>>? scenery = null)
    {
        Game = game;
        SceneLoader.Register(new(SceneName, () => [.. PersistentManagers.Create(), .. scenery?.Invoke() ?? []]));
        SceneLoader.Load(SceneName);
        game.RunUntilScene(SceneName);

        var template = QV_PlayerCars.Instance.cars[carIndex].playerCar;
        Car = template.Spawn(Vector3.Up * PlayerCarRig.OriginHeight, Quaternion.Identity).Require<ZWK_CarControllerV3>();
        Car.roadPooling = new QV_RoadPooling();
        Controls = new DrivingControls();
        Controls.Buttons.carController = Car;
        Controls.Spawn();

        Car.canControl = false;
        Car.StartEngine();
        game.RunUntil(() => Car.engineRunning);
        Car.canControl = true;
    }

    public PlayedGame Game { get; }

    public ZWK_CarControllerV3 Car { get; }

    public DrivingControls Controls { get; }

    /// <summary>Degrees between the car's nose and the road.</summary>
    public float Heading => Vector3.Angle(Car.Transform.Forward, Vector3.Forward);

    /// <summary>The seconds until the condition holds, or the limit if it never does.</summary>
    public float SecondsUntil(Func<bool> condition, float limit)
    {
        float start = Time.Elapsed;
        return Game.TryRunUntil(condition, limit) ? Time.Elapsed - start : limit;
    }

    public void SetKey(Key key, bool held)
    {
        if (held)
        {
            Game.Hold(key);
        }
        else
        {
            Game.Release(key);
        }
    }
}
