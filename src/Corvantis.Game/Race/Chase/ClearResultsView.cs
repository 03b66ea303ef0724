namespace Corvantis.Game.Race;

/// <summary>
/// While the camera goes round the car after the race, takes out of the picture every traffic car that comes between
/// them anywhere on the camera's way, so that no roof fills a corner of the results. The cars stay on the road.
/// </summary>
public sealed class ClearResultsView : Component
{
    /// <summary>Places along the camera's way that are looked from.</summary>
    private const int Poses = 16;

    /// <summary>Metres between the points of each line of sight that are tried.</summary>
    private const float Step = 0.5f;

    public SplineWalker walker = null!;
    public Camera camera = null!;

    /// <summary>
    /// Whether any part of <paramref name="box"/> is in a view from <paramref name="eye"/> towards <paramref name="aim"/>,
    /// <paramref name="halfAngle"/> degrees wide from its middle to a corner, and nearer than <paramref name="car"/>.
    /// </summary>
    public static bool InTheWay(Vector3 eye, Vector3 aim, float halfAngle, Bounds car, Bounds box)
    {
        float reach = Vector3.Distance(eye, Vector3.Clamp(eye, car.Min, car.Max));
        var forward = (aim - eye).Normalized;
        for (float along = 0; along <= reach; along += Step)
        {
            // The box's point nearest to this point of the line of sight.
            var point = Vector3.Clamp(eye + forward * along, box.Min, box.Max) - eye;
            float distance = point.Length();
            if (distance < reach && (distance < 0.01f || Vector3.Angle(forward, point) <= halfAngle))
            {
                return true;
            }
        }

        return false;
    }

    protected override void LateUpdate()
    {
        // Run every frame of the round, as a car may yet be placed on the road while it lasts.
        if (!walker.Enabled || !QV_GamePlayHandler.Instantiated || QV_GamePlayHandler.Instance is not { playerHandler: { } player } race)
        {
            return;
        }

        var car = player.rigidCollider.Bounds;
        var aim = walker.objetive.OrNull()?.Position ?? car.Center;
        // From the middle of the view to a corner.
        float slope = MathF.Tan(camera.FieldOfView / 2 * Scalar.DegToRad) * MathF.Sqrt(1 + camera.Aspect * camera.Aspect);
        float halfAngle = MathF.Atan(slope) * Scalar.RadToDeg;
        foreach (var other in race.trafficPooling._trafficCars)
        {
            if (other.Object.Active && other.InPicture && SeenOnTheWay(aim, halfAngle, car, other.bodyCollider.Bounds))
            {
                other.InPicture = false;
            }
        }
    }

    private bool SeenOnTheWay(Vector3 aim, float halfAngle, Bounds car, Bounds box)
    {
        for (int pose = 0; pose <= Poses; pose++)
        {
            if (InTheWay(walker.spline.GetPoint(pose / (float)Poses), aim, halfAngle, car, box))
            {
                return true;
            }
        }

        return false;
    }
}
