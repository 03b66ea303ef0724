namespace Corvantis.Engine.Ui;

/// <summary>Where an element's own picture really has its corners: a leaning button's are not those of the upright box round it.</summary>
public static class DrawnCorners
{
    /// <summary>Bottom-left, top-left, top-right, bottom-right, in window pixels, sheared as the element's image leans.</summary>
    public static void GetDrawnCorners(this RectTransform element, Span<Vector3> corners)
    {
        var rect = element.Rect;
        float degrees = element.Object.Get<Image>()?.Sprite?.SideLean ?? 0;
        float lean = MathF.Tan(degrees * Scalar.DegToRad) * rect.Height / 2;
        corners[0] = element.TransformPoint(new(rect.X - lean, rect.Y, 0));
        corners[1] = element.TransformPoint(new(rect.X + lean, rect.Max.Y, 0));
        corners[2] = element.TransformPoint(new(rect.Max.X + lean, rect.Max.Y, 0));
        corners[3] = element.TransformPoint(new(rect.Max.X - lean, rect.Y, 0));
    }
}
