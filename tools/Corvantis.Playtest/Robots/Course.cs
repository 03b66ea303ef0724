namespace Corvantis.Playtest;

/// <summary>A way through the traffic and the pedals to take it, chosen from one look at the road.</summary>
public sealed class Course
{
    private const int RoutePoints = 8;

    private float[] route = new float[RoutePoints];
    private float[] candidate = new float[RoutePoints];

    public Pace Pace { get; private set; }

    /// <summary>Whether the look showed nothing on the road to steer for or around.</summary>
    public bool Open { get; private set; }

    /// <summary>Seconds since the look that the course was chosen from.</summary>
    public float Age { get; set; }

    /// <summary>Near misses are the goal of a one-way race, and in any other they are worth the nitro that they bring.</summary>
    public static float NearMissWorth(QV_GamePlayHandler race) =>
        race is { mode: QV_GamePlayHandler.Mode.OneWay, pvp: false } ? 10 : 3;

    /// <summary>Takes the cheapest of every pace and its best route through what <paramref name="view"/> shows.</summary>
    public void Choose(RoadView view, RoutePlanner planner, QV_GamePlayHandler race)
    {
        (Age, Open) = (0, view.Obstacles.Count == 0 && view.Pickups.Count == 0);
        var car = race.carController;
        float best = float.MaxValue;
        foreach (var option in Pace.All)
        {
            // Slowing down is only worth a thought when the faster ways cost more than the time that it would lose.
            if ((option.Nitro && car.NoS < 1) || option.Cost - RoutePlanner.BestReward(view) >= best)
            {
                continue;
            }

            float cost = option.Cost + planner.Plan(view, option, car.iniMaxSpeed / 3.6f, candidate);
            if (cost < best)
            {
                (best, Pace, route, candidate) = (cost, option, candidate, route);
            }
        }
    }

    /// <summary>Keeps straight on at <paramref name="x"/> all the way.</summary>
    public void HoldAt(float x) => Array.Fill(route, x);

    /// <summary>Where across the road the route is, <paramref name="seconds"/> after the look.</summary>
    public float At(float seconds)
    {
        float point = Scalar.Clamp(seconds / RoutePlanner.Step - 1, 0, RoutePoints - 2);
        return Scalar.Lerp(route[(int)point], route[(int)point + 1], point % 1);
    }
}
