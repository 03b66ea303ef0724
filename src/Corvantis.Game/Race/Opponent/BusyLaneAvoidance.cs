/*
 * Probes straight ahead from the car and from each lane's X, then sorts the free lanes into left,
 * own and right by their offset from the car. One free lane is enough to clear a side; the slots
 * of a side without any are given a danger, which AI_CarController weighs when it picks its slot.
 */
namespace Corvantis.Game.Race;

/// <summary>Marks the left, the middle and the right of the fan when no lane on that side is free ahead.</summary>
public sealed class BusyLaneAvoidance : ContextBehaviour
{
    private const float Danger = 0.4f;
    private const float OwnLaneMargin = 0.6f;

    /// <summary>Seconds of road to look ahead.</summary>
    public float maxDistance = 0.5f;

    public override void Update(ContextMaps maps, ZWK_CarControllerV3 controller, RigidBody rb)
    {
        var centre = controller.COM.Position;
        float sight = SightPerSecond(rb) * maxDistance;
        // Both sides start as blocked, so a side that has no lane at all counts as busy.
        var (leftFree, ownFree, rightFree) = (false, IsFree(centre, sight), false);
        foreach (var lane in QV_TrafficPooling.Instance.lines)
        {
            if (IsFree(centre with { X = lane.Position.X }, sight))
            {
                float aside = lane.Position.X - controller.Transform.Position.X;
                leftFree |= aside < -OwnLaneMargin;
                rightFree |= aside > OwnLaneMargin;
                ownFree |= MathF.Abs(aside) <= OwnLaneMargin;
            }
        }

        int slots = maps.mapResolution;
        for (int slot = 0; slot < slots; slot++)
        {
            // With 31 slots, integer division gives slots 0 to 11 to the left, 12 to 17 to the
            // middle and 18 to 30 to the right.
            if (!(slot < 2 * slots / 5 ? leftFree : slot < 3 * slots / 5 ? ownFree : rightFree))
            {
                maps.SetDanger(slot, Danger);
            }
        }
    }

    private static bool IsFree(Vector3 from, float sight) =>
        !Feel(from, Vector3.UnitZ, sight, QV_VelkorProperties.Instance.trafficCarsLayer, out _);
}
