/*
 * Paints from back to front, since later shapes cover earlier ones: shadow, body, inside, lid,
 * light, crest. Draw is the entry, and its openness decides which of these appear and how far the
 * lid turns. Solid parts are given in chest units and reach the canvas through At; the shadow, the
 * far end of the light and some gradients use canvas units directly.
 */
using SkiaSharp;
using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

/// <summary>Draws a chest in oblique view from its front left foot: x runs along the front, z to the back, y up.</summary>
internal sealed class ChestPainter(uint highlight, uint light, uint body, uint shade)
{
    private const float Width = 100, Depth = 60, Height = 44;
    private const uint Iron = 0x1A2044, Seam = 0x090C1E, Lamplight = 0xFFF3B8;

    /// <summary>
    /// Left edges of the 12-wide straps, shared by body and lid so that they line up; 77 + 12 = 89
    /// leaves 11 on the right, as on the left.
    /// </summary>
    private static readonly float[] Straps = [11, 77];

    /// <summary>The lid's cross-section, from its front lip over the top to the hinge.</summary>
    private static readonly (float Z, float Y)[] Lid = [(0, 0), (0, 11), (13, 23), (47, 23), (Depth, 11), (Depth, 0)];

    public void Draw(SKCanvas canvas, float openness)
    {
        canvas.Oval(64, 6, 76, 19, Flat(0x000000, 0.38f, blur: 1.5f));
        DrawBody(canvas);
        if (openness > 0)
        {
            DrawInside(canvas);
        }
        DrawLid(canvas, float.DegreesToRadians(openness * 100));
        if (openness > 0.5f)
        {
            DrawLight(canvas, openness);
        }
        // On a closed chest the 28-high shield hangs from y 52 to 24 and overlaps the lid, which
        // starts at 44; once open it hangs from 40 and stays on the body.
        DrawCrest(canvas, top: openness > 0 ? Height - 4 : Height + 8);
    }

    /// <summary>
    /// Depth goes right and up, and y is negated because the canvas counts downwards: At(100, 44,
    /// 60) is (128.8, -49.2).
    /// </summary>
    private static SKPoint At(float x, float y, float z) => new(x + z * 0.48f, x * 0.14f - y - z * 0.32f);

    private static void Front(SKCanvas canvas, float x, float y, float width, float height, SKPaint paint) =>
        canvas.Polygon(paint, At(x, y, 0), At(x + width, y, 0), At(x + width, y + height, 0), At(x, y + height, 0));

    private static void Side(SKCanvas canvas, float z, float y, float depth, float height, SKPaint paint) => canvas.Polygon(
        paint, At(Width, y, z), At(Width, y, z + depth), At(Width, y + height, z + depth), At(Width, y + height, z));

    private void DrawBody(SKCanvas canvas)
    {
        // Starts one unit ahead of the front plane so that no gap shows at the corner; the front,
        // drawn later, covers the overlap.
        Side(canvas, -1, 0, Depth + 1, Height, Flat(shade));
        Side(canvas, 15, 17, 30, 11, Flat(Seam, 0.35f));
        Side(canvas, 0, 0, Depth, 7, Flat(0x10152E));
        Side(canvas, 0, Height - 2.5f, Depth, 2.5f, Flat(Seam));
        // The -3.4 tilts the gradient so that its bands roughly follow the slope of the front.
        Front(canvas, 0, 0, Width, Height, Linear(At(0, Height + 6, 0), At(0, 18, 0) + new SKPoint(-3.4f, 0), Rgb(light), Rgb(body)));
        Front(canvas, 0, 0, Width, 7, Flat(Iron));
        foreach (float x in Straps)
        {
            Front(canvas, x, 0, 12, Height, Flat(Iron));
            Front(canvas, x + 4.7f, 12, 2.6f, 22, Flat(light));
        }
        Front(canvas, 0, Height - 2.5f, Width, 2.5f, Flat(Seam));
    }

    private static void DrawInside(SKCanvas canvas)
    {
        canvas.Polygon(Flat(Iron), At(0, Height, 0), At(Width, Height, 0), At(Width, Height, Depth), At(0, Height, Depth));
        canvas.Polygon(Vertical(-65, -30, 0xFFFBE0, 0xFFDF70),
            At(4, Height, 5), At(Width - 4, Height, 5), At(Width - 4, Height, Depth - 5), At(4, Height, Depth - 5));
    }

    private void DrawLid(SKCanvas canvas, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Turns a lid point about the hinge at z = Depth, y = Height. The front lip is at z 0, y
        // 44 when closed and would be at z 60, y 104 after 90 degrees.
        SKPoint Hinged(float x, (float Z, float Y) point) =>
            At(x, Height + point.Y * cos + (Depth - point.Z) * sin, Depth - (Depth - point.Z) * cos + point.Y * sin);
        void Strip(float x, float width, (float, float) from, (float, float) to, SKPaint paint) =>
            canvas.Polygon(paint, Hinged(x, from), Hinged(x + width, from), Hinged(x + width, to), Hinged(x, to));

        // One colour for each lid face, by index, so a new point in Lid needs a colour here too.
        uint[] colors = [light, highlight, highlight, body, body, body];
        for (int face = 0; face < Lid.Length; face++)
        {
            var (from, to) = (Lid[face], Lid[(face + 1) % Lid.Length]);
            var rise = Hinged(0, to) - Hinged(0, from);
            // Skips faces turned away, by the sign of the cross product of the strip's x direction
            // (1, 0.14) and its rise. When closed, the front gives -11 and is drawn, while the
            // underside gives 19.2 + 4.0 = 23.2 and is skipped.
            if (rise.Y - rise.X * 0.14f >= 0)
            {
                continue;
            }

            bool underside = face == Lid.Length - 1;
            // A thin stroke under the fill covers the hairline that antialiasing leaves between
            // neighbouring faces.
            Strip(0, Width, from, to, Flat(colors[face]).Stroked(0.4f));
            Strip(0, Width, from, to, Flat(colors[face]));
            if (face == 2)
            {
                Strip(0, Width, from, to, Flat(0xFFFFFF, 0.22f));
            }
            if (underside)
            {
                Strip(5, Width - 10, (Depth - 4, 0), (5, 0), Flat(shade));
            }
            foreach (float x in Straps)
            {
                Strip(x, 12, from, to, Flat(Iron, face is 1 or 2 ? 0.82f : 1));
            }
        }

        canvas.Polygon(Flat(shade), [.. Lid.Select(point => Hinged(Width, point))]);
    }

    private static void DrawLight(SKCanvas canvas, float strength)
    {
        var beam = Linear(new(60, -40), new(68, -128), Rgb(Lamplight, 0.9f * strength), Rgb(Lamplight, 0.3f), Rgb(Lamplight, 0));
        // The gradient is fully clear before the top edge at -140, so the beam shows no hard end.
        canvas.Polygon(beam, At(4, Height, 5), At(Width - 4, Height, 5), At(Width - 4, Height, Depth - 5), new(152, -140),
            new(-18, -140));
    }

    private static void DrawCrest(SKCanvas canvas, float top)
    {
        const string Shield = "M-14 0H14V21L8 28H-8L-14 21Z";
        var origin = At(Width / 2, top, 0);
        using var placed = canvas.Moved(origin.X, origin.Y);
        // Skewing after the move slopes the crest about its own origin, by the same 0.14 as the
        // front.
        canvas.Skew(0, 0.14f);
        canvas.Shape(Shield, Flat(Seam));
        canvas.Shape(Shield, Vertical(0, 28, 0xFFFFFF, 0xB5C0E8).Stroked(1.8f));
        canvas.Shape("M-10.5 7H10.5L9 10.5H-6.2ZM-4.8 12H8.4L7 15.5H-.8ZM.4 17H6.4L4.3 22Z", Flat(0xFFFFFF));
    }
}
