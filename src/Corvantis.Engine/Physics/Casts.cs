namespace Corvantis.Engine.Physics;

/// <summary>Asks where colliders are. A cast does not see a collider that it starts inside.</summary>
public static class Casts
{
    /// <summary>Further than anything in a scene, yet finite.</summary>
    private const float Farthest = 100_000;

    public static bool Ray(
        Vector3 origin, Vector3 direction, out CastHit hit,
        float distance = Farthest, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Box(origin, Vector3.Zero, direction, Quaternion.Identity, out hit, distance, layers, triggers);

    public static bool Box(
        Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion rotation, out CastHit hit,
        float distance = Farthest, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Nearest(new OrientedBox(center, halfExtents, rotation), direction, distance, layers, triggers, null, out hit);

    /// <summary>Whether any collider overlaps the box.</summary>
    public static bool CheckBox(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask? layers = null, Triggers triggers = Triggers.Include)
    {
        var box = new OrientedBox(center, halfExtents, rotation);
        foreach (var collider in PhysicsSystem.Current.Colliders(triggers))
        {
            if (IsOn(collider, layers) && box.Overlaps(collider.Box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A ray that finds what a wheel can stand on: solid, on a layer it collides with, and not its own vehicle.</summary>
    public static bool Ground(Vector3 origin, Vector3 down, float distance, Component wheel, RigidBody? vehicle, out CastHit hit)
    {
        var layers = PhysicsSystem.Current.LayersTouching(wheel.Object.Layer);
        var point = new OrientedBox(origin, Vector3.Zero, Quaternion.Identity);
        return Nearest(point, down, distance, layers, Triggers.Ignore, vehicle, out hit);
    }

    private static bool Nearest(
        in OrientedBox box, Vector3 direction, float distance,
        LayerMask? layers, Triggers triggers, RigidBody? skipped, out CastHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero)
        {
            return false;
        }

        direction = Vector3.Normalize(direction);
        distance = MathF.Min(distance, Farthest);
        var found = false;
        foreach (var collider in PhysicsSystem.Current.Colliders(triggers))
        {
            if (!IsOn(collider, layers) || (skipped is not null && collider.Body == skipped))
            {
                continue;
            }

            // The sweep's own first test, here where it is cheap: most colliders are nowhere near the path.
            ref readonly var target = ref collider.Box;
            var halfPath = direction * (distance / 2);
            if (Vector3.GreaterThanAny(Vector3.Abs(target.Center - box.Center - halfPath), box.Reach + target.Reach + Vector3.Abs(halfPath))
                || !box.Sweep(direction, distance, target, out var reached, out var normal) || reached < 0)
            {
                continue;
            }

            hit = new CastHit(collider, target.ClosestPoint(box.Center + direction * reached), normal, reached);
            (distance, found) = (reached, true);
        }

        return found;
    }

    private static bool IsOn(Collider collider, LayerMask? layers) => layers?.Contains(collider.Object.Layer) ?? true;
}
