namespace Corvantis.Game.Race;

/// <summary>Makes the side of the fan that faces a near barrier dangerous: the nearer, the more of it.</summary>
public sealed class WallAvoidance : ContextBehaviour
{
    public float minDistance = 1.5f;
    public float maxDistance = 3;

    public override void Update(ContextMaps maps, ZWK_CarControllerV3 controller, RigidBody rb)
    {
        var barriers = QV_VelkorProperties.Instance.blockersLayer;
        int centre = maps.mapResolution / 2;
        if (Casts.Ray(controller.COM.Position, Vector3.UnitX, out var right, maxDistance, barriers))
        {
            Shun(maps, right.Distance, safe: centre + 1, outermost: maps.mapResolution - 1);
        }

        if (Casts.Ray(controller.COM.Position, -Vector3.UnitX, out var left, maxDistance, barriers))
        {
            Shun(maps, left.Distance, safe: centre, outermost: 0);
        }
    }

    /// <summary>A ramp from nothing at the safe slot up to the first slot that would hit the barrier.</summary>
    private void Shun(ContextMaps maps, float distance, int safe, int outermost)
    {
        int outwards = Math.Sign(outermost - safe);
        float ramp = MathF.Abs(Brelvo.Utils.ClampedMap(distance, minDistance, maxDistance, safe, outermost) - safe);
        for (int step = 1; step <= Math.Abs(outermost - safe); step++)
        {
            maps.SetDanger(safe + step * outwards, step > ramp ? 1 : step / ramp);
        }
    }
}
