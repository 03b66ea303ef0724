namespace Corvantis.Game.Foundation;

/// <summary>Pins the two ends of a spline to two objects. It belongs on the spline's own object.</summary>
public sealed class SetStartEndSpline : Component
{
    public required BezierSpline spline;
    public required Transform start;
    public required Transform end;

    public void SetPoints()
    {
        spline.SetControlPoint(0, Transform.InverseTransformPoint(start.Position));
        spline.SetControlPoint(spline.ControlPointCount - 1, Transform.InverseTransformPoint(end.Position));
    }
}
