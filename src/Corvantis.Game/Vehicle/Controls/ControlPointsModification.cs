namespace Corvantis.Game.Vehicle;

/// <summary>Pins points of the nitro hints' splines to places on the screen.</summary>
public sealed class ControlPointsModification : Component
{
    public Transform[] transforms = [];
    public BezierSpline[] splines = [];

    public void ChangePoints(int cPointIndex, int transformIndex, int splineIndex)
    {
        var spline = splines[splineIndex];
        spline.SetControlPoint(cPointIndex, spline.Transform.InverseTransformPoint(transforms[transformIndex].Position));
    }
}
