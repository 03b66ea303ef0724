namespace Corvantis.Content.Cars;

/// <summary>Turns a car's model into something that drives: rigid body, collider, wheels, engine and effects.</summary>
public sealed partial class PlayerCarRig
{
    /// <summary>How high the root stands above the road. The race lifts back any car whose origin sinks below 0.3.</summary>
    public const float OriginHeight = 0.6f;

    public const int BodyLayer = RaceLayers.Player;

    private const float Mass = 1400;
    private const float SuspensionTravel = 0.2f;
    private const float GroundClearance = 0.22f;

    /// <summary>Level with where the tyres push, so that no swerve can roll the car.</summary>
    private const float CenterOfMassHeight = 0.36f;

    private static readonly Vector3 Road = new(0, -OriginHeight, 0);

    private readonly CarMeasures measures;

    private PlayerCarRig(CarMeasures measures, CarPerformance performance, string name)
    {
        this.measures = measures;
        Controller = Tuned(performance, measures);
        Root = new SceneObject(name) { Tag = "Player", Layer = BodyLayer, At = -Road };
    }

    /// <summary>Dormant, so that more can be added before the car wakes.</summary>
    public SceneObject Root { get; }

    public ZWK_CarControllerV3 Controller { get; }

    public ZWK_Exhaust[] Exhausts { get; private set; } = [];

    /// <param name="measures">Where the model's parts are.</param>
    /// <param name="performance">How it drives at level 1.</param>
    /// <param name="name">The name of the root.</param>
    /// <param name="body">Everything that leans and dents, standing on y = 0.</param>
    /// <param name="wheel">Makes a wheel model for the left (-1) or the right (1) side.</param>
    public static PlayerCarRig Assemble(
        CarMeasures measures, CarPerformance performance, string name, SceneObject body, Func<int, SceneObject> wheel)
    {
        var rig = new PlayerCarRig(measures, performance, name);
        rig.AddBody(body);
        rig.AddWheels(wheel);
        rig.AddEffects();
        return rig;
    }

    private void AddBody(SceneObject body)
    {
        // Mirrors and bumpers stick out of the collider a little: a pass that looks clean is clean.
        var size = new Vector3(measures.Size.X - 0.1f, MathF.Max(measures.Size.Y, 1.3f) - GroundClearance, measures.Size.Z - 0.15f);
        Root.Add(new RigidBody { Mass = Mass, Drag = 0.035f, AngularDrag = 0.5f, Friction = 0.02f });
        Root.Add(new BoxCollider { Size = size, Center = Road + Vector3.Up * (GroundClearance + size.Y / 2) });
        Root.Add(Controller);
        Root.Add(new AudioListener());

        var centre = Road + new Vector3(0, CenterOfMassHeight, (measures.FrontAxle + measures.RearAxle) / 2);
        Controller.COM = Root.Add(new SceneObject("COM") { At = centre }).Transform;

        // The chassis leans about the root's origin; the model inside it stands on the road.
        body.Transform.LocalPosition += Road;
        Controller.deformableMeshFilters = [.. body.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        Controller.chassis = Root.Add(new SceneObject("Chassis") { body });

        var slab = Root.Add(new SceneObject("Ground") { At = Road + Vector3.Up * SueloCoche.Height });
        slab.Add(new BoxCollider { Size = new(60, -2 * SueloCoche.Height, 240), Material = VehicleContent.Asphalt });
        slab.Add(new SueloCoche());
    }

    private void AddWheels(Func<int, SceneObject> wheel)
    {
        var models = Root.Add(new SceneObject("Wheel Transforms"));
        var colliders = Root.Add(new SceneObject("Wheel Colliders"));
        (Controller.FrontLeftWheelTransform, Controller.FrontLeftWheelCollider) = Add("Front Left", -1, measures.FrontAxle);
        (Controller.FrontRightWheelTransform, Controller.FrontRightWheelCollider) = Add("Front Right", 1, measures.FrontAxle);
        (Controller.RearLeftWheelTransform, Controller.RearLeftWheelCollider) = Add("Rear Left", -1, measures.RearAxle);
        (Controller.RearRightWheelTransform, Controller.RearRightWheelCollider) = Add("Rear Right", 1, measures.RearAxle);

        (Transform, ZWK_WheelCollider) Add(string name, int side, float axle)
        {
            var hub = Road + new Vector3(side * measures.Track / 2, measures.TyreRadius, axle);
            var model = models.Add(wheel(side));
            (model.Name, model.Transform.LocalPosition) = (name, hub);

            var mount = colliders.Add(new SceneObject(name) { At = hub + Vector3.Up * (SuspensionTravel / 2), Layer = BodyLayer });
            mount.Add(new WheelCollider { Radius = measures.TyreRadius, SuspensionDistance = SuspensionTravel });
            return (model.Transform, mount.Add(new ZWK_WheelCollider()));
        }
    }
}
