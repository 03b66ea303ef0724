namespace Corvantis.Tests;

/// <summary>A plain box of a car with a top speed of 200, its engine running, alone on the road.</summary>
public sealed class TestCar : IDisposable
{
    public const float Frame = 0.02f;

    private static readonly CarMeasures Measures = new()
    {
        Size = new(1.9f, 1.3f, 4.6f),
        FrontAxle = 1.4f,
        RearAxle = -1.35f,
        Track = 1.6f,
        TyreRadius = 0.35f,
        HeadLamp = new(0.7f, 0.7f, 2.1f),
        TailLamp = new(0.7f, 0.8f, -2.2f),
        Exhausts = [new(0.5f, 0.3f, -2.3f)],
    };

    private readonly ManagersGame game = new ManagersGame().Start();

    /// <param name="prepare">Changes the settings, the stored values or the dormant car before it wakes.</param>
    public TestCar(Action<PlayerCarRig>? prepare = null)
    {
        var shell = new MeshBuilder();
        shell.Box(new(0, 0.6f, 2), new(0.6f));
        shell.Box(new(0, 0.6f, -2), new(0.6f));
        var body = new SceneObject { (Body = new MeshRenderer(new Mesh(shell.ToData()))) };

        var rig = PlayerCarRig.Assemble(Measures, new(200, 3, 3, 20), "Box", body, _ => new());
        prepare?.Invoke(rig);
        Car = rig.Controller;
        Car.roadPooling = new QV_RoadPooling();
        rig.Root.Spawn();
        Car.StartEngine();
        Run(1.04f);
    }

    public ZWK_CarControllerV3 Car { get; }

    public MeshRenderer Body { get; }

    public World World => game.World;

    public void Run(float seconds = Frame)
    {
        for (int frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Puts the car at a speed with the gas down, and lets its wheels and gears catch up.</summary>
    public TestCar Cruising(float speed)
    {
        (Car.rigid.Velocity, Car.gasInput) = (Vector3.Forward * (speed / 3.6f), 1);
        Run(1.5f);
        return this;
    }

    public void Dispose() => game.Dispose();
}
