namespace Corvantis.Playtest;

/// <summary>Drives to win: it plans a way through the traffic ten times a second and takes it as fast as is safe.</summary>
public sealed class GoodDriver : Robot
{
    private const float PlanInterval = 0.1f;
    private const int RoutePoints = 8;

    /// <summary>Seconds ahead at which the car's own course is compared with the route: about the time that a key takes to tell.</summary>
    private const float Anticipation = 0.3f;
    private const float Tolerance = 0.12f;

    /// <summary>Metres a second below which the driver is stuck behind traffic, and sounds the horn to move it over.</summary>
    private const float HeldUpSpeed = 30;

    private readonly RoadView view = new();
    private readonly RoutePlanner planner = new();
    private float[] route = new float[RoutePoints];
    private float[] candidate = new float[RoutePoints];
    private float routeAge = PlanInterval;
    private Pace pace;

    protected override void Drive(QV_GamePlayHandler race)
    {
        routeAge += Time.Delta;
        if (routeAge >= PlanInterval)
        {
            Plan(race);
        }

        Hold(Key.Down, pace.BrakeSeconds > 0);
        Hold(Key.Up, pace.Gas);
        Hold(Key.Space, pace.Nitro);
        Hold(Key.H, !pace.Gas && view.Velocity.Y < HeldUpSpeed);

        var car = race.playerHandler.rigid;
        float error = RouteAt(routeAge + Anticipation) - (car.Position.X + car.Velocity.X * Anticipation);
        Steer(MathF.Abs(error) > Tolerance ? Math.Sign(error) : 0);
    }

    /// <summary>Near misses are the goal of a one-way race, and in any other they are worth the nitro that they bring.</summary>
    private static float NearMissWorth(QV_GamePlayHandler race) =>
        race is { mode: QV_GamePlayHandler.Mode.OneWay, pvp: false } ? 10 : 3;

    private void Plan(QV_GamePlayHandler race)
    {
        routeAge = 0;
        view.Look(race, NearMissWorth(race));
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
                (best, pace, route, candidate) = (cost, option, candidate, route);
            }
        }
    }

    private float RouteAt(float seconds)
    {
        float point = Scalar.Clamp(seconds / RoutePlanner.Step - 1, 0, RoutePoints - 2);
        return Scalar.Lerp(route[(int)point], route[(int)point + 1], point % 1);
    }
}
