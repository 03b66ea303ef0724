namespace Corvantis.Game.Race;

/// <summary>Feels along every slot for traffic and for the player: the nearer a car, the greater the danger.</summary>
public sealed class CarAvoidance : ContextBehaviour
{
    private const int SpreadSlots = 10;

    /// <summary>Seconds of road to look ahead.</summary>
    public float maxDistance = 1;

    public override void Update(ContextMaps maps, ZWK_CarControllerV3 controller, RigidBody rb)
    {
        var properties = QV_VelkorProperties.Instance;
        var cars = properties.trafficCarsLayer | properties.playerLayer;
        var centre = controller.COM.Position;
        float sight = SightPerSecond(rb) * maxDistance;
        for (int slot = 0; slot < maps.mapResolution; slot++)
        {
            var (sin, cos) = MathF.SinCos(AngleOf(slot / (maps.mapResolution - 1f)));
            float length = MathF.Min(sight, MathF.Abs(sight / 5 / cos));
            if (Feel(centre, new(-cos, 0, sin), length, cars, out var hit))
            {
                float distance = hit.Body is { Velocity.Z: < 0 } ? hit.Distance / 2 : hit.Distance;
                Spread(maps, slot, Brelvo.Utils.ClampedMap(distance, length / 10, length, 1, 0));
            }
        }
    }

    /// <summary>Radians from the left. The inverse of a smoothstep, which crowds the slots around straight ahead.</summary>
    private static float AngleOf(float share)
    {
        var (sin, cos) = MathF.SinCos(MathF.Acos(1 - 2 * share) / 3);
        return MathF.PI * (1 + MathF.Sqrt(3) * sin - cos) / 2;
    }

    private static void Spread(ContextMaps maps, int slot, float danger)
    {
        int outwards = slot < maps.mapResolution / 2 ? -1 : 1;
        float beside = 0.95f * danger;
        maps.SetDanger(slot, danger);
        maps.SetDanger(slot - outwards, 0.5f * beside);
        for (int step = 1; step <= SpreadSlots; step++)
        {
            maps.SetDanger(slot + step * outwards, beside * (SpreadSlots - step) / SpreadSlots);
        }
    }
}
