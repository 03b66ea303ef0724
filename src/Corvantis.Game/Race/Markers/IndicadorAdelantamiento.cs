namespace Corvantis.Game.Race;

/// <summary>In one-way missions, a marker beside the traffic car nearest to the player, on the side away from the player.</summary>
public sealed class IndicadorAdelantamiento : Component
{
    private const float FirstSearchSeconds = 2;
    private const float SearchSeconds = 0.1f;

    public Transform? objetivo;
    public float maxDist = 10;
    public float xGap = 5;

    /// <summary>Where the marker goes when no car is near; made once, so that searching costs no objects.</summary>
    private SceneObject? nowhere;

    /// <summary>Takes the nearest active traffic car within reach; at equal distance the later one in the pool.</summary>
    public void FindNearestCar()
    {
        var player = QV_GamePlayHandler.Instance.player.Transform.Position;
        Transform? nearest = null;
        float best = float.MaxValue;
        foreach (var car in QV_TrafficPooling.Instance.trafficCarsGameObject)
        {
            float distance = Vector3.Distance(car.Transform.Position, player);
            if (car.ActiveInHierarchy && distance <= maxDist && distance <= best)
            {
                (nearest, best) = (car.Transform, distance);
            }
        }

        objetivo = nearest ?? Nowhere().Transform;
    }

    protected override void Start()
    {
        if (QV_GamePlayHandler.KindHandedOver(ListaFases.Instance.GetFaseActual()) != TipoCarrera.UnSentido)
        {
            Remove();
            return;
        }

        StartRoutine(Search());
    }

    protected override void Update()
    {
        if (objetivo.OrNull() is not { } target)
        {
            return;
        }

        var spot = target.Position;
        float side = spot.X - QV_GamePlayHandler.Instance.player.Transform.Position.X >= 0 ? 1 : -1;
        Transform.Position = new(spot.X + side * xGap, Transform.Position.Y, spot.Z);
    }

    private IEnumerator<Wait> Search()
    {
        yield return Wait.Seconds(FirstSearchSeconds);
        while (true)
        {
            FindNearestCar();
            yield return Wait.Seconds(SearchSeconds);
        }
    }

    private SceneObject Nowhere()
    {
        if (nowhere.OrNull() is null)
        {
            nowhere = new SceneObject("Overtake Target");
            nowhere.Spawn();
        }

        return nowhere!;
    }
}
