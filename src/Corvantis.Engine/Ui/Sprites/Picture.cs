/*
 * Fits a picture into a rectangle and has the painter draw it as textured geometry. Both painting
 * paths work out the snapped rectangle that the whole picture would cover, ask Pixels for a region
 * at that size times the raster scale, and pass both to Use before any geometry is emitted. The
 * geometry may then cover less than that rectangle, so a cropped or partly filled picture keeps
 * its scale.
 */
namespace Corvantis.Engine.Ui;

/// <summary>A sprite made of pixels, with proportions of its own.</summary>
public abstract record Picture : Sprite
{
    private const int RadialSteps = 8;

    /// <summary>Only its proportions matter to an image.</summary>
    public abstract Vector2 Size { get; }

    public override void Paint(Painter painter, Rect rect, Color tint) => Paint(painter, rect, tint, ImageFit.Contain, 1, default);

    /// <summary>Fills the rectangle, whatever its proportions.</summary>
    public void PaintStretched(Painter painter, Rect rect, Color tint) => Paint(painter, rect, tint, ImageFit.Stretch, 1, default);

    /// <summary>The pixels to use when the whole picture is shown at that size in the window.</summary>
    internal abstract TextureRegion Pixels(Painter painter, Vector2 windowSize);

    internal void Paint(Painter painter, Rect rect, Color tint, ImageFit fit, float fill, FillMode mode)
    {
        var whole = painter.Snap(Fitted(rect, fit));
        // Under Cover the picture overhangs: 200 by 100 in a 100 by 100 rectangle keeps its size,
        // and 50 is cut off at either side.
        var shown = fit == ImageFit.Cover ? painter.Snap(rect) : whole;
        if (shown.IsEmpty)
        {
            return;
        }

        var region = Pixels(painter, whole.Size * painter.RasterScale);
        painter.Use(region, whole);
        if (fill < 1 && mode == FillMode.Radial)
        {
            PaintPie(painter, shown, tint, fill);
        }
        else
        {
            // Shrinking the size leaves the minimum corner in place, so a partial fill grows from
            // the left or from the bottom.
            painter.Quad(mode == FillMode.Vertical
                ? shown with { Height = shown.Height * fill } : shown with { Width = shown.Width * fill }, tint);
        }
    }

    internal void PaintInside(Painter painter, Rect rect, Color tint, Shape mask)
    {
        var whole = painter.Snap(Fitted(rect, ImageFit.Cover));
        if (!whole.IsEmpty)
        {
            painter.Use(Pixels(painter, whole.Size * painter.RasterScale), whole);
            painter.Contour.Trace(painter, painter.Snap(rect), mask);
            painter.Contour.Fill(Color.White, tint);
        }
    }

    private static void PaintPie(Painter painter, Rect rect, Color tint, float fill)
    {
        int centre = painter.Vertex(rect.Center, tint);
        // A fill of 0.3 gives steps 0 to 3, at 0, 0.125, 0.25 and 0.3 of a turn; the last is
        // capped by the fill.
        for (int step = 0; step <= MathF.Ceiling(fill * RadialSteps); step++)
        {
            var (x, y) = MathF.SinCos(MathF.Min(fill, (float)step / RadialSteps) * MathF.Tau);
            // Sine as x starts the pie at the top and runs it clockwise. Dividing by the larger
            // component pushes the point out to the rectangle's edge, and eighths of a turn land
            // on the corners, so straight rims follow the outline.
            int rim = painter.Vertex(rect.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * rect.Size / 2, tint);
            if (step > 0)
            {
                painter.Triangle(centre, rim - 1, rim);
            }
        }
    }

    private Rect Fitted(Rect rect, ImageFit fit)
    {
        var ratio = rect.Size / Size;
        var size = fit == ImageFit.Stretch
            ? rect.Size
            : Size * (fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        return Rect.Between(rect.Center - size / 2, rect.Center + size / 2);
    }
}
