namespace Corvantis.Game.Race;

/// <summary>Owns the traffic of a race: a fixed pool of cars, sent out in waves ahead and taken back behind.</summary>
public sealed partial class QV_TrafficPooling : NetworkSingleton<QV_TrafficPooling>
{
    private const int PoolSize = 50;
    private const float KeptBehind = 40;
    private const float KeptAhead = 250;

    /// <summary>The lane markers from left to right.</summary>
    public Transform[] lines = [];
    public TrafficCars[] trafficCars = [];

    public Transform player = null!;
    public Transform? opponent;

    /// <summary>The car furthest ahead, from which the next wave is measured. It may have left the road since.</summary>
    public QV_TrafficCar trafficHead = null!;

    /// <summary>The oncoming car placed last.</summary>
    public QV_TrafficCar oppositeHead = null!;

    /// <summary>Every car of the pool, by its <see cref="QV_TrafficCar.myID"/>.</summary>
    public readonly List<QV_TrafficCar> _trafficCars = [];
    public readonly List<SceneObject> trafficCarsGameObject = [];
    public readonly Queue<QV_TrafficCar> inactiveCars = new();

    private Queue<QV_TrafficCar> activeCars = new();
    private Queue<QV_TrafficCar> auxiliaryCars = new();

    /// <summary>The race car in front.</summary>
    public Transform head => HasOpponent && opponent!.Position.Z > player.Position.Z ? opponent : player;

    /// <summary>The race car behind.</summary>
    public Transform tail => HasOpponent && opponent!.Position.Z <= player.Position.Z ? opponent : player;

    public bool animateNow => QV_GamePlayHandler.Instance.gameStarted;

    /// <summary>Whether this device decides what the traffic does: always, but for the guest in a room.</summary>
    /// <remarks>Settled as the race scene wakes and kept for the race: a guest who stays on after the other player leaves
    /// becomes the room's master, but its queues never held the cars on the road, so it must not start placing them.</remarks>
    public bool Leads { get; private set; } = true;

    internal static bool IsTwoWay => QV_GamePlayHandler.Instance.mode == QV_GamePlayHandler.Mode.TwoWay;

    // The tutorial keeps its opponent switched off at the start line, where it must not hold the traffic back.
    private bool HasOpponent => opponent != null && opponent.Object.Active;

    public float LaneX(int lane) => lines[lane].Position.X;

    /// <summary>Moves the idle cars too: either head may be one of them.</summary>
    public void BackToOrigin(float amount)
    {
        foreach (var car in _trafficCars)
        {
            car.Transform.Position -= new Vector3(0, 0, amount);
        }

        nextTrafficPosition -= amount;
    }

    public void DebugPools()
    {
        Log.Info("General list: " + Describe(_trafficCars));
        Log.Info("Active list: " + Describe(activeCars));
        Log.Info("Inactive list: " + Describe(inactiveCars));
        Log.Info("Auxiliary list: " + Describe(auxiliaryCars));

        static string Describe(IEnumerable<QV_TrafficCar> cars) =>
            string.Concat(cars.Select(car => $"{car.myID}{(car.Object.Active ? 'A' : 'I')}|"));
    }

    protected override void Awake()
    {
        base.Awake();
        ShareAs(PoolViewId);
        Leads = IsMine;
        QV_PlayerHandler.OnPlayerSpawned += TrafficPooling_PlayerSpawned;
        FillBags();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        QV_PlayerHandler.OnPlayerSpawned -= TrafficPooling_PlayerSpawned;
    }

    protected override void Start()
    {
        CreateTraffic();

        // The guest's oncoming cars come from the master too, or the two would see different roads.
        if (IsTwoWay && Leads)
        {
            StartRoutine(OppositeTraffic());
        }
    }

    protected override void Update()
    {
        if (animateNow && Leads)
        {
            AnimateTraffic();
        }
    }

    private void TrafficPooling_PlayerSpawned(QV_PlayerHandler handler)
    {
        if (handler.IsLocalPlayer)
        {
            player = handler.Transform;
        }
        else
        {
            opponent = handler.Transform;
        }
    }

    private void CreateTraffic()
    {
        var pass = trafficCars.SelectMany(kind => Enumerable.Repeat(kind.trafficCar, kind.frequence)).ToList();
        if (pass.Count == 0)
        {
            throw new InvalidOperationException("The traffic needs at least one kind of car with a frequency above zero.");
        }

        while (_trafficCars.Count < PoolSize)
        {
            foreach (var template in pass)
            {
                var copy = template.Spawn();
                var car = copy.Require<QV_TrafficCar>();
                car.Init(_trafficCars.Count, this);
                _trafficCars.Add(car);
                trafficCarsGameObject.Add(copy);
                copy.Active = false;
            }
        }

        var shuffled = _trafficCars.ToArray();
        Brelvo.Utils.Shuffle(shuffled);
        Array.ForEach(shuffled, inactiveCars.Enqueue);
        trafficHead = oppositeHead = shuffled[0];
    }

    private void AnimateTraffic()
    {
        float front = head.Position.Z;
        float back = tail.Position.Z;
        while (activeCars.TryDequeue(out var car))
        {
            float z = car.Transform.Position.Z;
            if (!car.Object.Active || back > z + KeptBehind || front < z - KeptAhead)
            {
                inactiveCars.Enqueue(car);
                car.Object.Active = false;
                continue;
            }

            if (z > trafficHead.Transform.Position.Z)
            {
                trafficHead = car;
            }

            auxiliaryCars.Enqueue(car);
        }

        (activeCars, auxiliaryCars) = (auxiliaryCars, activeCars);
        if (trafficHead.Transform.Position.Z - front < WaveHorizon)
        {
            PlaceWave();
        }
    }

    /// <summary>A kind of traffic car, and how many of it each round of filling the pool makes.</summary>
    public sealed record TrafficCars(Template trafficCar, int frequence = 1);
}
