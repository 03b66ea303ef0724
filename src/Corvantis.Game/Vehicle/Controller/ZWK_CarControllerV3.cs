/*
 * Ties the car's systems to the engine's callbacks. Awake wires the wheels, lights, sounds and
 * engine once; Update then fills the inputs, or glides the other player's copy, and runs what is
 * seen and heard. FixedUpdate turns those inputs into engine, gearbox and helper forces at the
 * physics rate. The inputs are fields shared between the two, so a physics step uses whatever the
 * latest frame, on-screen button or network state left there.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>Makes a car drive. This file holds its parts and the order of its steps; speeds are in km/h throughout.</summary>
public sealed partial class ZWK_CarControllerV3 : RoomComponent
{
    /// <summary>
    /// May be left unassigned: the rigidbody property fills it on first read. Awake makes that read
    /// early, which is why later steps can use rigid directly.
    /// </summary>
    public RigidBody rigid = null!;
    public Transform COM = null!;
    public Transform FrontLeftWheelTransform = null!, FrontRightWheelTransform = null!;
    public Transform RearLeftWheelTransform = null!, RearRightWheelTransform = null!;
    public ZWK_WheelCollider FrontLeftWheelCollider = null!, FrontRightWheelCollider = null!;
    public ZWK_WheelCollider RearLeftWheelCollider = null!, RearRightWheelCollider = null!;
    public ZWK_WheelCollider[] allWheelColliders = [];
    public Transform[] ExtraRearWheelsTransform = [];
    public ZWK_WheelCollider[] ExtraRearWheelsCollider = [];
    public bool applyEngineTorqueToExtraRearWheelColliders = true;

    public bool canControl = true;
    public bool isAIPlayer;

    /// <summary>The car is at rest, so its wheel models need no aligning.</summary>
    public bool sleepingRigid;

    public delegate void onZWKPlayerSpawned(ZWK_CarControllerV3 car);

    /// <summary>A car that no computer drives was enabled, or is about to have its first frame.</summary>
    public static event onZWKPlayerSpawned? OnZWKPlayerSpawned
    {
        add => PerGame.Get<Shared>().Spawned += value;
        remove => PerGame.Get<Shared>().Spawned -= value;
    }

    public RigidBody rigidbody => rigid ??= Object.Require<RigidBody>();

    /// <summary>Whether this device's player drives the car: neither the computer nor the other player of a room.</summary>
    public bool IsDrivenHere => !isAIPlayer && IsMine;

    /// <summary>The four wheel models: front left, front right, rear left, rear right.</summary>
    public List<SceneObject> allWheelTransforms => field ??=
    [
        FrontLeftWheelTransform.Object, FrontRightWheelTransform.Object,
        RearLeftWheelTransform.Object, RearRightWheelTransform.Object,
    ];

    private ZWK_Settings Settings => field ??= ZWK_Settings.Instance;

    /// <summary>Holds the car still with its wheels spinning, to show off their smoke.</summary>
    public void PreviewSmokeParticle(bool state) => canControl = permanentGas = rigidbody.IsKinematic = state;

    protected override void Awake()
    {
        base.Awake();
        originalGearShiftingDelay = gearShiftingDelay;
        NoS = maxNoS;
        if (Settings.overrideFixedTimeStep)
        {
            // This is the step of the whole game's physics, not of this car alone.
            Time.FixedDelta = Settings.fixedTimeStep;
        }

        rigidbody.MaxAngularVelocity = Settings.maxAngularVelocity;

        SetUpWheels();
        // Keeps the authored lock, since steerAngle itself changes with speed.
        orgSteerAngle = steerAngle;
        SortLights();
        allContactParticles = Object.Add(new SceneObject("All Contact Particles"));
        TorqueCurve();
        SetUpSounds();
        if (useDamage)
        {
            SetUpDamage();
        }

        if (runEngineAtAwake)
        {
            StartEngine();
        }

        // Added only where the chassis has none, so an authored one keeps its settings.
        if (chassis != null && chassis.Get<ZWK_Chassis>() is null)
        {
            chassis.Add(new ZWK_Chassis());
        }

        if (Settings.behaviorType == ZWK_Settings.BehaviorType.Velkor)
        {
            UseArcadeAids();
        }

        // Gives a copy the place that its first network state is measured against; with no place
        // remembered, any position would pass.
        RememberTheSpawn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AnnouncePlayer();
        // Index 1 is the starting gear, or 0 in a gearbox of one, so that the index stays inside
        // the gear tables.
        currentGear = Math.Min(1, totalGears - 1);
        changingGear = false;
    }

    /// <summary>
    /// The second announcement reaches those who subscribed after OnEnable, so a handler must bear
    /// being called twice for one car.
    /// </summary>
    protected override void Start() => AnnouncePlayer();

    protected override void Update()
    {
        EngineSounds();
        // Inputs are overwritten each frame while control is off, so a pedal held at that moment
        // does not stay down. Boost rests at 1, not 0, as its range is 1 to 2.5.
        if (!canControl)
        {
            (boostInput, gasInput, brakeInput) = (1, 0, 0);
        }
        else if (IsMine)
        {
            Inputs();
        }
        else if (RoomService.InRoom)
        {
            SyncedMovement();
        }

        OtherSounds();
        CounterSteer();
        ResetCar();
        if (useDamage)
        {
            Repair();
        }

        TurnSteeringWheel();
        ShowTelemetry();
        indicatorTimer += Time.Delta;
        if (steerAngleSensitivityAdjuster)
        {
            AdjustSteeringSensitivity();
        }

        // Rises at the rate of the gas and falls by 1 a second below 0.1: half gas for one second
        // adds 0.5, and letting go loses that in half a second.
        launched = Scalar.Clamp01(launched + (_gasInput >= 0.1f ? _gasInput : -1) * Time.Delta);
    }

    protected override void FixedUpdate()
    {
        TorqueCurve();
        RunEngine();
        CounterSteer();
        // Without control the gears, clutch and nitro stand still, but the engine and anti-roll
        // bars go on working.
        if (canControl)
        {
            GearBox();
            Clutch();
            NOS();
        }

        AntiRollBars();
        RevLimiter();
        if (useTurbo)
        {
            Turbo();
        }

        if (steeringHelper)
        {
            SteerHelper();
        }

        if (tractionHelper)
        {
            TractionHelper();
        }

        if (ESP)
        {
            ESPCheck();
        }

        HighwayBraking();
        // Turns the world offset into the car's own axes without applying its scale. Done each
        // step, so a moved COM takes effect at once.
        rigid.CenterOfMass = Transform.InverseTransformDirection(COM.Position - Transform.Position);
        // Overwrites the authored strength: a highway helper of 5 gives 0.5. SteerHelper has
        // already run, so it uses the new value from the next step.
        steerHelperLinearVelStrength = Scalar.Lerp(0, 1, highwaySteeringHelper / 10);
    }

    private void SetUpWheels()
    {
        allWheelColliders = [.. Object.GetAllInChildren<ZWK_WheelCollider>()];
        Object.GetInChildren<WheelCollider>()?.ConfigureVehicleSubsteps(10, 5, 5);
        FrontLeftWheelCollider.wheelModel = FrontLeftWheelTransform;
        FrontRightWheelCollider.wheelModel = FrontRightWheelTransform;
        RearLeftWheelCollider.wheelModel = RearLeftWheelTransform;
        RearRightWheelCollider.wheelModel = RearRightWheelTransform;
        // Pairs by index and stops at the shorter array, so an extra wheel without a partner is
        // left as it was.
        foreach (var (wheel, model) in ExtraRearWheelsCollider.Zip(ExtraRearWheelsTransform))
        {
            wheel.wheelModel = model;
        }
    }

    /// <summary>
    /// Leaves out computer drivers only, so the other player's copy in a room is announced too; a
    /// handler that wants the local car must check for itself. isAIPlayer has to be set before the
    /// car is enabled.
    /// </summary>
    private void AnnouncePlayer()
    {
        if (!isAIPlayer)
        {
            PerGame.Get<Shared>().Spawned?.Invoke(this);
        }
    }

    private sealed class Shared
    {
        public onZWKPlayerSpawned? Spawned;
    }
}
