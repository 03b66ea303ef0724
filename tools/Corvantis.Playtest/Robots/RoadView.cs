namespace Corvantis.Playtest;

/// <summary>What a driver can see of the road at one moment. Looking changes nothing in the race.</summary>
/// <param name="ahead">How many metres down the road the driver sees.</param>
public sealed class RoadView(float ahead = 330)
{
    private const float Behind = 25;
    private const float LaneWidth = 3.5f;

    public List<Obstacle> Obstacles { get; } = new(64);

    /// <summary>Across the road (x) and ahead of the driver (y).</summary>
    public List<Vector2> Pickups { get; } = new(8);

    public float X { get; private set; }

    /// <summary>Metres a second across the road (x) and down it (y).</summary>
    public Vector2 Velocity { get; private set; }

    public Vector2 Half { get; private set; }

    public void Look(QV_GamePlayHandler race, float nearMissWorth)
    {
        var own = race.playerHandler;
        var position = own.Transform.Position;
        X = position.X;
        Velocity = new(own.rigid.Velocity.X, own.rigid.Velocity.Z);
        Half = HalfOf(own.rigidCollider.Bounds);

        Obstacles.Clear();
        foreach (var car in race.trafficPooling._trafficCars)
        {
            if (car.Object.Active)
            {
                var worth = car.immobilized ? 0 : nearMissWorth;
                See(car.bodyCollider.Bounds, position.Z, car.rigid.Velocity.Z, DriftOf(car), worth, car);
            }
        }

        if (race.opponentHandler is { Object.Active: true } rival)
        {
            See(rival.rigidCollider.Bounds, position.Z, rival.rigid.Velocity.Z, rival.rigid.Velocity.X * 0.5f, 0);
        }

        Pickups.Clear();
        foreach (var pickup in race.Pickups)
        {
            var at = pickup.Transform.Position;
            if (pickup.Object.Active && at.Z - position.Z > 0 && at.Z - position.Z < ahead)
            {
                Pickups.Add(new(at.X, at.Z - position.Z));
            }
        }
    }

    private static Vector2 HalfOf(Bounds bounds) => new(bounds.Extents.X, bounds.Extents.Z);

    /// <summary>A car that signals will take the next lane; any other goes on sliding the way it is for a while.</summary>
    private static float DriftOf(QV_TrafficCar car)
    {
        var side = car.changingLines switch
        {
            QV_TrafficCar.ChangingLines.Left => -1,
            QV_TrafficCar.ChangingLines.Right => 1,
            _ => 0,
        };
        return side == 0 || car.immobilized
            ? car.rigid.Velocity.X * 0.7f
            : car.pool.LaneX(car.currentLine) + side * LaneWidth - car.Transform.Position.X;
    }

    private void See(Bounds bounds, float ownZ, float speed, float drift, float worth, QV_TrafficCar? car = null)
    {
        float along = bounds.Center.Z - ownZ;
        if (along > -Behind && along < ahead)
        {
            Obstacles.Add(new(new(bounds.Center.X, along), HalfOf(bounds), speed, drift, worth, car));
        }
    }
}
