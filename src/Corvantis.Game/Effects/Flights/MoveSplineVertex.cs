namespace Corvantis.Game.Effects;

/// <summary>Bends a spline so that one of its points lies on an element of the interface. It sits on the spline's object.</summary>
public sealed class MoveSplineVertex : Component
{
    public BezierSpline bezierSpline = null!;
    public int vertexIndex;
    public RectTransform goesTo = null!;

    public void MoveVertex() => bezierSpline.SetControlPoint(vertexIndex, Transform.InverseTransformPoint(goesTo.Position));
}
