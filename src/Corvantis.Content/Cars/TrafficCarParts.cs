namespace Corvantis.Content.Cars;

/// <summary>The visible pieces of one traffic vehicle: four draws nearby, two at a distance, and one for each lit circuit.</summary>
public sealed class TrafficCarParts
{
    private static readonly Dictionary<CarModel, Mesh> Axles = CarModels.Traffic.ToDictionary(model => model, model => new Mesh(
        () => CarMesher.Axle(model.Shape),
            Bounds.Around(Vector3.Zero, new(model.Width, model.TyreRadius * 2, model.TyreRadius * 2))));

    private readonly CarModel model;

    public TrafficCarParts(CarModel model)
    {
        this.model = model;
        var paint = new Material("Car") { ["_Chapa"] = model.Colours[0] };
        BodyRenderer = Root.Add(new MeshRenderer(model.Body(CarDetail.Near), paint) { CastsShadow = true });

        MeshRenderer[] axles = [Axle("Front Axle", model.FrontAxle), Axle("Rear Axle", model.RearAxle)];
        Wheels = Array.ConvertAll(axles, axle => axle.Transform);
        Root.Add(CarDisplay.DistantBody(model, BodyRenderer, axles));

        // It lies flat and turns only with the heading, even under a wreck that tumbles.
        Shadow = Root.Add(new SceneObject("Shadow")
        {
            At = new(0, .02f, 0),
            Turned = new(90, 0, 0),
            Scaled = new(model.Width, model.Length, 1),
            Layer = PlanarRealtimeReflection.UnmirroredLayer,
        });
        Shadow.Add(new MeshRenderer(Mesh.Quad, CarMaterials.Shadow) { VisibleRange = (0, 220) });
        Shadow.Add(new QV_ShadowRotConst());
        HeadLights = Lamp("Head Lights", LampKind.Head);
        BrakeLights = Lamp("Brake Lights", LampKind.Brake);
        SignalLights = [Lamp("Left Indicator", LampKind.Indicator, side: -1), Lamp("Right Indicator", LampKind.Indicator)];
    }

    public SceneObject Root { get; } = new("Model");

    /// <summary>Its material is this vehicle's own. The distant body and the wheels show and hide with it.</summary>
    public MeshRenderer BodyRenderer { get; }

    /// <summary>One for each axle, to be turned about its x axis.</summary>
    public Transform[] Wheels { get; }

    public SceneObject Shadow { get; }
    public SceneObject HeadLights { get; }
    public SceneObject BrakeLights { get; }

    /// <summary>Left, then right.</summary>
    public SceneObject[] SignalLights { get; }

    private MeshRenderer Axle(string name, float z) => Root.Add(new SceneObject(name) { At = new(0, model.TyreRadius, z) })
        .Add(new MeshRenderer(Axles[model], CarMaterials.Plain));

    private SceneObject Lamp(string name, LampKind kind, int side = 1)
    {
        var lamp = Root.Add(new SceneObject(name) { Active = false, Scaled = new(side, 1, 1) });
        lamp.Add(new MeshRenderer(model.Glow(kind), Assets.Shared($"Cars/{kind} Glow", () => CarMaterials.Glow(kind))));
        return lamp;
    }
}
