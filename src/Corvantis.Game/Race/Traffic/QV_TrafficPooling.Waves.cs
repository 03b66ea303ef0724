namespace Corvantis.Game.Race;

// How many cars come when, and in which lanes.
public sealed partial class QV_TrafficPooling
{
    private const float WaveHorizon = 180;
    private const int OpeningWaves = 2;

    /// <summary>
    /// How far ahead of the front car the waves start again when the pool wakes: it may have waited, as in the first race's
    /// lessons, while the car drove on and the world moved back under it, and a wave must never be put on the car.
    /// </summary>
    private const float NearestWave = 100;

    public float nextTrafficPosition = 140;
    public float distanceBetweenTraffic = 30;

    /// <summary>Wave sizes, and how often each comes.</summary>
    public WeightedIntElement[] trafficWeights = [];

    private RandomBag linesBag = null!;
    private RandomBag _trafficBag = null!;
    private RandomBag _simpleTrafficBag = null!;
    private int queries;

    private float DistanceBetweenTraffic =>
        IsTwoWay ? Chance.Range(27f, 69f) : Chance.Range(0.9f * distanceBetweenTraffic, 1.1f * distanceBetweenTraffic);

    /// <summary>The wave sizes in one round of the bag. New players of one-way races meet more small waves.</summary>
    public static List<int> WaveSizes(IEnumerable<WeightedIntElement> weights, QV_GamePlayHandler.Mode mode, int racesWon)
    {
        int smallWaveCopies = mode != QV_GamePlayHandler.Mode.OneWay || racesWon > 5 ? 1 : racesWon >= 3 ? 2 : 3;
        var sizes = new List<int>();
        foreach (var wave in weights)
        {
            int size = mode == QV_GamePlayHandler.Mode.TwoWay ? (wave.element - 1) % 2 + 1 : wave.element;
            sizes.AddRange(Enumerable.Repeat(size, wave.weight * (size <= 2 ? smallWaveCopies : 1)));
        }

        return sizes;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (player != null)
        {
            nextTrafficPosition = MathF.Max(nextTrafficPosition, head.Position.Z + NearestWave);
        }
    }

    /// <summary>Puts the next idle car on the road. It fails if there is none, or if the place is taken.</summary>
    public bool Realign(bool oppositeDirection)
    {
        if (!inactiveCars.TryDequeue(out var car))
        {
            return false;
        }

        if (car.Object.Active)
        {
            Log.Warning("Inactive car was actually Active");
        }

        if (!ReAlignTraffic(car, oppositeDirection))
        {
            inactiveCars.Enqueue(car);
            return false;
        }

        if (oppositeDirection)
        {
            oppositeHead = car;
        }

        return true;
    }

    public bool ReAlignTraffic(QV_TrafficCar car, bool oppositeDirection) => ReAlignTraffic(car.myID, oppositeDirection);

    public bool ReAlignTraffic(int index, bool oppositeDirection)
    {
        var car = _trafficCars[index];
        car.currentLine = linesBag.NextValue() + (IsTwoWay && !oppositeDirection ? 2 : 0);
        float x = LaneX(car.currentLine);
        float z = oppositeDirection ? oppositeHead.Transform.Position.Z + 2 * DistanceBetweenTraffic : nextTrafficPosition;
        car.oppositeWay = IsTwoWay && x <= 0;
        car.Transform.SetPose(new(x, car.Transform.Position.Y, z), Quaternion.Euler(0, car.oppositeWay ? 180 : 0, 0));
        float speed = Chance.Range(0.95f * car.maximumSpeed, 1.05f * car.maximumSpeed);
        car.OnReAligned(speed);
        if (CheckIfClipping(car.triggerCollider))
        {
            return false;
        }

        car.Object.Active = true;
        car.SetSpeed(head.Object.Require<RigidBody>().Velocity.Length());
        activeCars.Enqueue(car);
        if (RoomService.InRoom && Leads)
        {
            CallRemote("RealignCar", CallTarget.Others, index, z, car.Transform.Rotation, car.currentLine, speed, ColourOf(car));
        }

        return true;
    }

    /// <summary>Whether a car's front box reaches into that of any car on the road.</summary>
    public bool CheckIfClipping(BoxCollider trafficCarBound)
    {
        var (place, bounds) = (trafficCarBound.Transform, trafficCarBound.Bounds);
        foreach (var car in _trafficCars)
        {
            if (car.Object.Active && !place.IsWithin(car.Transform)
                && QV_BoundsExtension.ContainBounds(place, bounds, car.triggerCollider.Bounds))
            {
                return true;
            }
        }

        return false;
    }

    private void FillBags()
    {
        linesBag = new(IsTwoWay ? 2 : 4);
        _trafficBag = new(WaveSizes(trafficWeights, QV_GamePlayHandler.Instance.mode, DatosPerfil.Instance.CarrerasGanadas));
        _simpleTrafficBag = new(new[] { 1, 1, 2 });
    }

    private void PlaceWave()
    {
        int size = (queries < OpeningWaves ? _simpleTrafficBag : _trafficBag).NextValue();
        queries = Math.Min(queries + 1, OpeningWaves);

        // Waves that find no free car must not push the next one out to where it would be taken back at once.
        float next = MathF.Max(nextTrafficPosition, trafficHead.Transform.Position.Z) + DistanceBetweenTraffic;
        nextTrafficPosition = MathF.Min(next, head.Position.Z + KeptAhead - 1);
        for (int i = 0; i < size; i++)
        {
            TryToPlace(oppositeDirection: false, attempts: 4);
        }
    }

    private IEnumerator<Wait> OppositeTraffic()
    {
        while (true)
        {
            if (trafficHead.Transform.Position.Z > oppositeHead.Transform.Position.Z + 100)
            {
                TryToPlace(oppositeDirection: true, attempts: 9);
            }

            yield return Wait.Frame;
        }
    }

    private void TryToPlace(bool oppositeDirection, int attempts)
    {
        while (attempts > 0 && !Realign(oppositeDirection))
        {
            attempts--;
        }
    }
}
