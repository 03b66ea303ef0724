namespace Corvantis.Game.Race;

/// <summary>The chase camera's rig: it watches the start from the roadside, swings in behind the car and closes in with speed.</summary>
public sealed class QV_CarCamera : Component
{
    private const float IntroSeconds = 1.5f;

    // Each pair is the pose at rest and at the top of the speed curve.
    public float topFOV = 48;
    public float nitroFOV = 75;
    public float distance = 8;
    public float nitroDistance = 2;
    public float height = 8.5f;
    public float nitroHeight = 4;
    public float rotation = 30;

    /// <summary>The degrees of pitch that speed takes away.</summary>
    public float rotacionNitro;

    /// <summary>The share of the car's sideways position that the camera follows.</summary>
    public float proporcionLateral;

    /// <summary>From the car's share of its speed range to the blend between the two poses.</summary>
    public Curve cambioDeAltura = Curve.Linear((0, 0), (1, 1));

    public float targetFieldOfView = 50;
    public SplineWalker splineWalker = null!;
    public Camera cam = null!;

    /// <summary>The camera's streaks and full-screen pass.</summary>
    public EfectosVelocidad? velFX;

    private ZWK_CarControllerV3 controllerV3 = null!;
    private Transform? playerCar;
    private RigidBody? playerRigid;
    private Vector3 targetPosition = new(0, 0, 50);
    private Vector3 pastFollowerPosition;
    private Vector3 pastTargetPosition;
    private float maxDistance;
    private float maxHeight;

    /// <summary>The car's speed in km/h, smoothed.</summary>
    private float speed;

    /// <summary>Where a follower ends up that closes in by <paramref name="k"/> time constants on a target moving in a line.</summary>
    public static Vector3 SmoothApproach(Vector3 pastPosition, Vector3 pastTarget, Vector3 target, float k)
    {
        // In this form nothing is divided by k as it nears zero, where the follower simply stays.
        float decay = MathF.Exp(-k);
        float lag = k < 0.02f ? 1 - k / 2 + k * k / 6 : (1 - decay) / k;
        return target + (pastPosition - pastTarget) * decay - (target - pastTarget) * lag;
    }

    /// <summary>The rig has one view only, so there is none to change to.</summary>
    public void ChangeCamera() { }

    public void BackToOrigin(float amount)
    {
        var shift = new Vector3(0, 0, amount);
        Transform.Position -= shift;
        pastFollowerPosition -= shift;
        pastTargetPosition -= shift;
        targetPosition -= shift;
    }

    protected override void Awake()
    {
        cam = Object.GetInChildren<Camera>()!;
        cam.Far = Rendering.Current.Quality switch { Quality.Low => 250, Quality.Medium => 500, Quality.High => 1000, _ => cam.Far };
    }

    protected override void OnEnable()
    {
        QV_PlayerHandler.OnPlayerSpawned += OnPlayerSpawned;
        QV_PlayerHandler.OnPlayerDied += OnPlayerCrashed;
    }

    protected override void OnDisable()
    {
        QV_PlayerHandler.OnPlayerSpawned -= OnPlayerSpawned;
        QV_PlayerHandler.OnPlayerDied -= OnPlayerCrashed;
    }

    protected override void Start()
    {
        (maxDistance, maxHeight) = (distance, height);
        Transform.SetPose(new(5, 1, 55), Quaternion.Euler(0, -40, 0));
        StartRoutine(CamaraComienzo());
    }

    protected override void FixedUpdate()
    {
        if (playerRigid != null)
        {
            speed = Scalar.Lerp(speed, playerRigid.Velocity.Length() * 3.6f, Time.Delta * 1.5f);
        }
    }

    protected override void LateUpdate() => (pastFollowerPosition, pastTargetPosition) = (Transform.Position, targetPosition);

    private void OnPlayerSpawned(QV_PlayerHandler player)
    {
        if (player.IsLocalPlayer)
        {
            (playerCar, playerRigid, controllerV3) = (player.Transform, player.rigid, player.carController);
            splineWalker.objetive = playerCar;
        }
    }

    private void OnPlayerCrashed(QV_PlayerHandler player) => StartRoutine(WaitForEnd());

    private IEnumerator<Wait> CamaraComienzo()
    {
        while (playerCar == null || Time.SinceSceneLoad < IntroSeconds)
        {
            Transform.Position += Vector3.UnitZ * (3 * Time.Delta);
            yield return Wait.Frame;
        }

        StartRoutine(AlejaCamara());
    }

    /// <summary>The field of view follows the speed only until the rig has come to its resting pitch.</summary>
    private IEnumerator<Wait> AlejaCamara()
    {
        while (MathF.Abs(Transform.EulerAngles.X - rotation) > 0.01f)
        {
            cam.FieldOfView = Scalar.Lerp(cam.FieldOfView, targetFieldOfView, 3 * Time.Delta);
            TOP();
            yield return Wait.Frame;
        }

        StartRoutine(TypeOfCam());
    }

    private IEnumerator<Wait> TypeOfCam()
    {
        while (true)
        {
            TOP();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> WaitForEnd()
    {
        yield return Wait.Until(() => Time.Scale == 0);
        Transform.Rotation = Quaternion.Identity;
        splineWalker.Enabled = true;
    }

    /// <summary>One frame of following the car.</summary>
    private void TOP()
    {
        if (Time.Delta < 1e-6f)
        {
            return;
        }

        var car = controllerV3;
        float blend = cambioDeAltura.Evaluate(Scalar.InverseLerp(car.minimumSpeed, car.iniMaxSpeed * 1.1f, car.speed));
        distance = Scalar.Lerp(maxDistance, nitroDistance, blend);
        height = Scalar.Lerp(maxHeight, nitroHeight, blend);
        targetFieldOfView = Scalar.Lerp(topFOV, nitroFOV, blend);

        var pitch = Quaternion.Euler(rotation - Scalar.Lerp(0, rotacionNitro, blend), 0, 0);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, pitch, Scalar.Clamp01(2 * Time.Delta));

        var position = playerCar!.Position;
        var behind = Transform.Forward * distance;
        targetPosition = new(position.X * proporcionLateral - behind.X, height, position.Z - behind.Z);
        float grip = speed / 10 * Scalar.Clamp(Time.SinceSceneLoad - IntroSeconds, 0, 0.85f);
        Transform.Position = SmoothApproach(pastFollowerPosition, pastTargetPosition, targetPosition, grip * Time.Delta);
    }
}
