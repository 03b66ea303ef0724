/*
 * Holds a chain of cubic curves and evaluates position, velocity and direction along it.
 * Neighbouring curves share a joint, so n curves take 3n + 1 points and n + 1 modes. Queries go
 * through Locate, which turns t into a curve's first point and the fraction done and left, and the
 * weighted result is then taken from local to world space.
 */
namespace Corvantis.Game.Foundation;

/// <summary>A chain of cubic Bezier curves in its object's space: joint, handle, handle, joint, and so on.</summary>
public sealed partial class BezierSpline : Component
{
    private Vector3[] points;
    private BezierControlPointMode[] modes;

    public BezierSpline() : this(new(1, 2, 0), new(2, 0, 1), new(0, 1, 2), new(0, 0, 2)) { }

    public BezierSpline(params Vector3[] controlPoints)
    {
        if (controlPoints.Length < 4 || controlPoints.Length % 3 != 1)
        {
            throw new ArgumentException("A spline has three control points for each curve, and one more.");
        }

        points = [.. controlPoints];
        modes = new BezierControlPointMode[CurveCount + 1];
    }

    public int ControlPointCount => points.Length;

    public int CurveCount => points.Length / 3;

    /// <summary>The world point at <paramref name="t"/>, which runs from 0 to 1 over the whole chain.</summary>
    public Vector3 GetPoint(float t)
    {
        var (i, u, v) = Locate(t);
        return Transform.TransformPoint(
            v * v * v * points[i] + 3 * v * v * u * points[i + 1] + 3 * v * u * u * points[i + 2] + u * u * u * points[i + 3]);
    }

    public Vector3 GetVelocity(float t)
    {
        var (i, u, v) = Locate(t);
        var local = 3 * v * v * (points[i + 1] - points[i]) + 6 * v * u * (points[i + 2] - points[i + 1])
            + 3 * u * u * (points[i + 3] - points[i + 2]);
        // A velocity is a difference between points, so the object's rotation and scale apply to
        // it but its position must not.
        return Vector3.TransformNormal(local, Transform.LocalToWorld);
    }

    public Vector3 GetDirection(float t) => GetVelocity(t).Normalized;

    public void BackToOrigin(float amount) => Transform.Position -= new Vector3(0, 0, amount);

    private (int First, float Done, float Left) Locate(float t)
    {
        float along = Scalar.Clamp01(t) * CurveCount;
        // At t = 1 with two curves, along is 2; the cap picks curve 1 with a fraction of 1 instead
        // of reading past the last point.
        int curve = Math.Min((int)along, CurveCount - 1);
        return (3 * curve, along - curve, 1 - (along - curve));
    }
}
