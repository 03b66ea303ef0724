namespace Corvantis.Game.Foundation;

/// <summary>Whether an interface rectangle is inside the window.</summary>
public static class RendererExtensions
{
    /// <param name="camera">Projects a rectangle that stands in the 3D world; a canvas is in window pixels and needs none.</param>
    public static int CountCornersVisibleFrom(this RectTransform rect, Camera? camera = null)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        int visible = 0;
        foreach (var corner in corners)
        {
            visible += new Rect(0, 0, Screen.Width, Screen.Height).Contains((camera?.WorldToScreen(corner) ?? corner).AsVector2()) ? 1 : 0;
        }

        return visible;
    }

    public static bool IsFullyVisibleFrom(this RectTransform rect, Camera? camera = null) => rect.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this RectTransform rect, Camera? camera = null) => rect.CountCornersVisibleFrom(camera) >= 1;
}
