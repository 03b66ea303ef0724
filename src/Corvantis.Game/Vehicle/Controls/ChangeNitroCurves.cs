namespace Corvantis.Game.Vehicle;

/// <summary>Keeps the nitro hints' splines ending at the nitro button, mirrored when that is left of the middle.</summary>
public sealed class ChangeNitroCurves : Component
{
    public required ZWK_MobileButtons _MobileButtons;
    public required RectTransform noGyroPosition;
    public BezierSpline[] splines = [];

    public void ChangePoints(bool gyroActivated)
    {
        var end = noGyroPosition.LocalPosition;
        foreach (var spline in splines)
        {
            // By the side and not by toggling, so that laying out twice changes nothing.
            if (end.X < 0 != spline.Transform.LocalScale.X < 0)
            {
                spline.Transform.FlipXScale();
            }

            spline.SetControlPoint(spline.ControlPointCount - 1, end with { X = MathF.Abs(end.X) });
        }
    }

    protected override void Awake() => _MobileButtons.GyroActive += ChangePoints;
}
