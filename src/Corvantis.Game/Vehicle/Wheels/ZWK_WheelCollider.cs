/*
 * Ties one physics wheel to the car above it. Awake finds the car, sets mass and friction and
 * prepares the skidding; in the menu it leaves carController null, and IsWorking then keeps both
 * updates idle. FixedUpdate does the physics: inputs, slips, friction, then sound. Update only
 * places the visible model, from a ground cast of its own, and skips a car whose sleepingRigid is
 * set.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>One wheel of a car: drives the physics wheel, places its model, and skids. It is inert in the menu.</summary>
public sealed partial class ZWK_WheelCollider : Component
{
    public Transform? wheelModel;

    /// <summary>Degrees that the top of the wheel leans towards the car.</summary>
    public float camber;

    /// <summary>Roughly the km/h at which the wheel turns; the engine's revs and torque go by it.</summary>
    public float wheelRPMToSpeed;

    public float tractionHelpedSidewaysStiffness = 1;

    private ZWK_CarControllerV3? carController;
    private float wheelRotation;
    private float orgForwardStiffness = 1, orgSidewaysStiffness = 1;

    public WheelCollider wheelCollider => field ??= Object.Require<WheelCollider>();

    /// <summary>The contact of the last step; all zeros in the air.</summary>
    public WheelHit Contact => wheelCollider.GetGroundHit(out var hit) ? hit : default;

    /// <summary>From 0, fully compressed, to 1, hanging free.</summary>
    public float SuspensionTravel => wheelCollider.IsGrounded ? wheelCollider.Extension / wheelCollider.SuspensionDistance : 1;

    private ZWK_Settings Settings => field ??= ZWK_Settings.Instance;

    private ZWK_GroundMaterials Grounds => field ??= ZWK_GroundMaterials.Instance;

    private ZWK_CarControllerV3 Car => carController!;

    private bool IsWorking => carController is { Enabled: true } && !QV_MainMenuHandler.Instantiated;

    /// <summary>
    /// Keeps the curve's stiffness, which Frictions sets separately for the ground.
    /// </summary>
    public static FrictionCurve SetFrictionCurves(
        FrictionCurve curve, float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue) =>
        new(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, curve.Stiffness);

    protected override void Awake()
    {
        if (QV_MainMenuHandler.Instantiated || SceneLoader.ActiveName == "Menu")
        {
            return;
        }

        carController = Object.GetInParents<ZWK_CarControllerV3>();
        wheelCollider.Mass = Car.rigidbody.Mass / 15;
        if (Settings.behaviorType == ZWK_Settings.BehaviorType.Velkor)
        {
            wheelCollider.ForwardFriction = SetFrictionCurves(wheelCollider.ForwardFriction, 0.2f, 2, 2, 2);
            wheelCollider.SidewaysFriction = SetFrictionCurves(wheelCollider.SidewaysFriction, 0.25f, 2, 2, 2);
            wheelCollider.ForceAppPointDistance = Scalar.Clamp(wheelCollider.ForceAppPointDistance, 0.35f, 1);
        }

        // Saved before Frictions first overwrites them; it falls back on these in the air and on
        // ground without an entry.
        orgForwardStiffness = wheelCollider.ForwardFriction.Stiffness;
        orgSidewaysStiffness = wheelCollider.SidewaysFriction.Stiffness;
        SetUpSkidding();
        // Zero, negative, infinite and NaN values fail the pattern and leave the multiplier at 1.
        torqueBoost = TimedBoosts.Multiplier("TorqueBoost") is > 0 and < float.PositiveInfinity and var stored ? stored : 1;
    }

    protected override void Update()
    {
        if (IsWorking && !Car.sleepingRigid)
        {
            AlignModel();
        }
    }

    protected override void FixedUpdate()
    {
        if (!IsWorking)
        {
            return;
        }

        // At scale 1, 1000 rpm on a radius of 0.35 m gives 121, where the exact km/h would be 132.
        wheelRPMToSpeed = wheelCollider.Rpm * wheelCollider.Radius / 2.9f * Car.Transform.WorldScale.Y;

        // In the step and not in the frame, so that a car handles the same at any frame rate.
        ApplyDriverInputs();
        // SkidMarks goes first because Frictions and SkidSound read its slips, and Frictions comes
        // before SkidSound because it picks the clip.
        SkidMarks();
        Frictions();
        SkidSound();
    }

    private void AlignModel()
    {
        if (wheelModel == null)
        {
            return;
        }

        var (top, up) = (Transform.Position, Transform.Up);
        float radius = wheelCollider.Radius * Transform.LocalScale.Y;
        float travel = wheelCollider.SuspensionDistance * Transform.LocalScale.Y;
        // The wheel's centre sits one radius above the hit: with a radius of 0.35 and a travel of
        // 0.2, ground at 0.45 gives a drop of 0.1, and no ground gives the full 0.2.
        float drop = Casts.Ground(top, -up, travel + radius, this, Car.rigid, out var hit) ? hit.Distance - radius : travel;

        // One turn a minute is 6 degrees a second.
        wheelRotation = (wheelRotation + wheelCollider.Rpm * 6 * Time.Delta) % 360;
        var upright = Quaternion.Euler(0, wheelCollider.SteerAngle, camber * MathF.Sign(Transform.LocalPosition.X));
        // The spin is multiplied last, so that the wheel turns about its axle as already steered
        // and cambered.
        wheelModel.SetPose(top - up * drop, Transform.Rotation * upright * Quaternion.Euler(wheelRotation, 0, 0));
    }

    private void Frictions()
    {
        int entry = wheelCollider.GetGroundHit(out var hit) ? Grounds.EntryAt(hit.Collider, hit.Point) : -1;
        // An entry of -1 gives null here, which selects the fallbacks below and keeps the dust
        // down.
        var ground = Grounds.frictions.ElementAtOrDefault(entry);

        float sideways = (ground?.sidewaysStiffness ?? orgSidewaysStiffness) * tractionHelpedSidewaysStiffness;
        float forward = ground?.forwardStiffness ?? orgForwardStiffness;
        wheelCollider.ForwardFriction = wheelCollider.ForwardFriction with { Stiffness = forward };
        wheelCollider.SidewaysFriction = wheelCollider.SidewaysFriction with { Stiffness = sideways };
        // Without an entry the first ground's damping applies, or 0 when the list is empty.
        wheelCollider.DampingRate = (ground ?? Grounds.frictions.FirstOrDefault())?.damp ?? 0;
        audioClip = ground?.groundSound ?? audioClip;

        bool slipping = MathF.Max(wheelSlipAmountForward, wheelSlipAmountSideways) > ground?.slip;
        RaiseDust(slipping ? entry : -1);
    }
}
