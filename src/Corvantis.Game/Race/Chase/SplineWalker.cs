namespace Corvantis.Game.Race;

/// <summary>Carries its object along a spline, as it does the camera around the car after a race.</summary>
public sealed class SplineWalker : Component
{
    public enum SplineWalkerMode { Once, Loop, PingPong }

    public BezierSpline spline = null!;
    public SplineWalkerMode mode;

    /// <summary>Seconds for one pass.</summary>
    public float duration = 1;
    public float progress;
    public bool goingForward = true;
    public bool lookForward;
    public bool lookAtPoint;
    public Transform? objetive;

    /// <summary>Whether it walks on while the game clock stands still.</summary>
    public bool timeScaleZero;

    protected override void Update()
    {
        Advance((Time.Scale == 0 && timeScaleZero ? Time.RealDelta : Time.Delta) / duration);
        Transform.LocalPosition = spline.GetPoint(progress);
        if (lookForward)
        {
            Transform.Rotation = Quaternion.LookRotation(spline.GetDirection(progress));
        }
        else if (lookAtPoint && objetive != null)
        {
            Transform.LookAt(objetive.Position);
        }
    }

    private void Advance(float step)
    {
        progress += goingForward ? step : -step;
        if (progress < 0)
        {
            (progress, goingForward) = (-progress, true);
        }
        else if (progress > 1)
        {
            (progress, goingForward) = mode switch
            {
                SplineWalkerMode.Loop => (progress - 1, true),
                SplineWalkerMode.PingPong => (2 - progress, false),
                _ => (1, true),
            };
        }
    }
}
