/*
 * Turns each enabled traffic car from 4 units behind to just under 20 ahead into interest on the
 * steering fan. Update measures the gap along Z, picks a passing line beside the car and hands the
 * matching slot to Attract, which spreads the pull over its neighbours. Init must fill cars first,
 * since with the empty array Update adds nothing.
 */
namespace Corvantis.Game.Race;

/// <summary>Draws a driver towards the near flank of the traffic just ahead. The duel's opponent does without it.</summary>
public sealed class NearMissSeeker : ContextBehaviour
{
    private const float PassingOffset = 2.6f;

    public QV_TrafficCar[] cars = [];

    public static float CalculateDistance(float a, float b) => b - a;

    public void Init() => cars = [.. World.Current.FindAll<QV_TrafficCar>(includeInactive: true)];

    public override void Update(ContextMaps maps, ZWK_CarControllerV3 controller, RigidBody rb)
    {
        var centre = controller.COM.Position;
        foreach (var car in cars)
        {
            float ahead = CalculateDistance(centre.Z, car.Transform.Position.Z);
            float nearness = Brelvo.Utils.ClampedMap(ahead, 8, 20, 1, 0);
            if (!car.Enabled || ahead < -4 || nearness <= 0)
            {
                continue;
            }

            float aside = CalculateDistance(centre.X, car.Transform.Position.X);
            // Aims 2.6 units short of the car's centre on our side: a car 3 to the right gives
            // 0.4, and in a 20-slot map slot 10.5.
            float aim = aside > 0 ? aside - PassingOffset : aside + PassingOffset;
            int half = maps.mapResolution / 2;
            float slot = Brelvo.Utils.ClampedMap(aim, -8, 8, -half, half) + half;
            Log.Info($"{ahead} : {aim} : {slot}");
            Attract(maps, slot, nearness * nearness);
        }
    }

    private static void Attract(ContextMaps maps, float slot, float interest)
    {
        int half = maps.mapResolution / 2;
        // With half at 10 the width grows from 2 at slot 0 to 6 from slot 5 onwards; SetInterest
        // ignores slots outside the fan.
        float width = Brelvo.Utils.ClampedMap(MathF.Abs(slot), 0, 0.5f * half, 2, 2 * half / 3);
        int middle = (int)MathF.Round(slot);
        for (int step = 0; step == 0 || step < width; step++)
        {
            float value = Brelvo.Utils.Map(step, 0, width, interest, 0.5f * interest);
            maps.SetInterest(middle + step, value);
            maps.SetInterest(middle - step, value);
        }
    }
}
