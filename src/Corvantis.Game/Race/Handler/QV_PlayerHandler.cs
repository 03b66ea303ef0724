namespace Corvantis.Game.Race;

/// <summary>The race handler on every race car: it measures the car's race and keeps the car on the road.</summary>
public sealed partial class QV_PlayerHandler : RoomComponent
{
    private const float ComboSeconds = 2.5f;

    public ZWK_CarControllerV3 carController = null!;
    public RigidBody rigid = null!;
    public Collider rigidCollider = null!;
    public QV_RoadPooling? roadPooling;
    public ZWK_UIDashboardDisplay? UIDashboardDisplay;
    public bool isAIPlayer;

    public float score;
    public float timeLeft;
    public float raceTime;

    /// <summary>What is left of the bomb car, from 100 down.</summary>
    public float bombHealth = 100;

    /// <summary>Kilometres an hour.</summary>
    public float speed;
    public float topSpeed;

    /// <summary>Kilometres.</summary>
    public float distance;

    // Seconds: of the present stretch, and of the whole race.
    public float highSpeedCurrent;
    public float highSpeedTotal;
    public float opposideDirectionCurrent;
    public float opposideDirectionTotal;

    private Vector3 previousPosition;

    /// <summary>How often the car was put back on the road.</summary>
    public int Resets { get; private set; }

    /// <summary>Whether this is the other player's car in a room.</summary>
    public bool IsRemote => !IsMine;

    /// <summary>Whether this is the car that the player at this device drives.</summary>
    public bool IsLocalPlayer => !isAIPlayer && !IsRemote;

    public bool gameStarted => Race.gameStarted;

    public int minimumSpeedForGainScore => QV_VelkorProperties.Instance._minimumSpeedForGainScore;

    public int minimumSpeedForHighSpeed => QV_VelkorProperties.Instance._minimumSpeedForHighSpeed;

    private static QV_GamePlayHandler Race => QV_GamePlayHandler.Instance;

    private bool IsRacing => !gameOver && gameStarted;

    public void BackToOrigin(float amount)
    {
        Transform.Position -= new Vector3(0, 0, amount);
        previousPosition.Z -= amount;
    }

    protected override void Awake()
    {
        base.Awake();
        UIDashboardDisplay = QV_GamePlayHandler.Instantiated ? Race.UIDashboardDisplay : null;
        if (UIDashboardDisplay == null)
        {
            // The same cars stand in the showroom.
            Enabled = false;
            return;
        }

        carController = Object.GetInParents<ZWK_CarControllerV3>()!;
        rigid = Object.Require<RigidBody>();
        rigidCollider = Object.GetInChildren<Collider>()!;
        timeLeft = ListaFases.Instance.GetFaseActual().duracion;
    }

    protected override void Start()
    {
        carController.isAIPlayer = isAIPlayer;
        if (!IsLocalPlayer)
        {
            StopListening();
        }

        if (carController.NoS == carController.maxNoS)
        {
            InvocaNosATope();
        }
    }

    protected override void Update()
    {
        if (!IsRacing)
        {
            return;
        }

        Measure();
        RunClocks();

        // The other player's own game keeps that car on the road; its copy here only follows.
        if (!IsRemote)
        {
            KeepOnRoad();
        }
    }

    private static void CountStretch(bool goesOn, ref float current, ref float total)
    {
        current = goesOn ? current + Time.Delta : 0;
        total += goesOn ? Time.Delta : 0;
    }

    private void StopListening()
    {
        if (Object.GetInChildren<AudioListener>() is { } listener)
        {
            listener.Enabled = false;
        }
        else
        {
            Log.Info("<color=red> NullReferenceException. AudioListenernot found </color>");
        }
    }

    private void Measure()
    {
        var position = Transform.Position;
        speed = carController.speed;
        topSpeed = MathF.Max(topSpeed, speed);
        distance += MathF.Max(0, position.Z - previousPosition.Z) / 1000;
        previousPosition = position;
        if (speed >= minimumSpeedForGainScore)
        {
            score += speed * Time.Delta * 0.05f;
        }

        bool againstTraffic = Race.mode == QV_GamePlayHandler.Mode.TwoWay && position.X <= 0;
        CountStretch(speed >= minimumSpeedForHighSpeed, ref highSpeedCurrent, ref highSpeedTotal);
        CountStretch(
            againstTraffic && speed >= 0.5f * minimumSpeedForHighSpeed, ref opposideDirectionCurrent, ref opposideDirectionTotal);
    }

    private void RunClocks()
    {
        if (Race.IsTimedMode() && !preguntandoTiempoExtra)
        {
            timeLeft -= Time.Delta;

            // A race that is won already has no use for extra time, nor one whose goal is met in this very frame: the race's
            // routine, which runs later in the frame, will call it won.
            if (timeLeft < 0 && !Race.playerWins && !Race.Gana())
            {
                TimeUp();
            }
        }

        comboTime += Time.Delta;
        raceTime += Time.Delta;
        if (comboTime >= ComboSeconds)
        {
            combo = 0;
        }
    }

    private void KeepOnRoad()
    {
        var position = Transform.Position;
        if (roadPooling != null && !rigid.IsKinematic && (MathF.Abs(position.X) > 10 || MathF.Abs(position.Y) > 10))
        {
            rigid.AngularVelocity = Vector3.Zero;
            rigid.Velocity = new(0, 0, 10);
            Transform.SetPose(new(0, 2, position.Z + 10), Quaternion.Identity);
            AnalyticsHelper.Instance.UpdateBool("missionAccident", true);
            Resets++;
        }
        else if (position.Y < 0.3f || MathF.Abs(position.X) > 7)
        {
            Transform.Position = new(0, position.Y + 2, position.Z);
            Resets++;
        }
    }
}
