/*
 * Paints everything around the cars: the sky with its sun and skyline, then the road with its lane
 * marks, barriers and lamps. Both halves start from the horizon at the vanishing point, and the
 * road goes over what the sky part leaves below it. Places on the road are given in metres and
 * pass through Project, while the sky is laid out directly in screen units. The painter, tint and
 * vanishing point are fields that Paint sets first, so nothing here may run before that.
 */
namespace Corvantis.Content.Screens;

public sealed partial class NightDrive
{
    /// <summary>
    /// Nearest depth a strip may reach. Project divides by depth, so a strip running on to zero or
    /// behind the eye would blow up or turn over.
    /// </summary>
    private const float Near = 2;
    private const float Far = 260;
    /// <summary>
    /// Distance of each barrier from the centre line. The outermost lane marks lie at 3.5, so the
    /// outer lanes, centred on 5.25, fit inside it.
    /// </summary>
    private const float Verge = 7.3f;

    private static readonly Color Dusk = Color.Hex(0x8A1F68);
    private static readonly Color Night = Color.Hex(0x1B1248);
    private static readonly Color Asphalt = Color.Hex(0x1C1B45);

    private void PaintSky(Rect rect)
    {
        // Y grows upwards, so the sky runs from the horizon to rect.Max.Y. The two bands meet in
        // the same colour, Night, which hides the seam.
        float horizon = vanishingPoint.Y;
        PaintBand(rect, horizon + 190, rect.Max.Y, Night, Theme.Ink);
        PaintBand(rect, horizon, horizon + 190, Dusk, Night);
        var sun = Rect.Between(vanishingPoint - new Vector2(620, 230), vanishingPoint + new Vector2(620, 230));
        SpotArt.Halo.PaintStretched(painter, sun, Theme.Ember.WithAlpha(0.95f) * tint);

        // The city creeps closer, and slides a little against the car's weave.
        var city = new Vector2(SpotArt.SkylineWidth, SpotArt.SkylineHeight) * MathF.Max(1, rect.Width / 1700) * (1 + 0.025f * Seconds);
        // The foot is set 1 below the horizon and the road then covers it, so no gap shows. At a
        // width of 1700 the 1800 wide picture has 50 to spare on either side, against a sideways
        // shift of 5 * 1.3 = 6.5.
        SpotArt.Skyline.Paint(painter, new Rect(vanishingPoint.X - city.X / 2 - 5 * Weave, horizon - 1, city.X, city.Y), tint);
    }

    private void PaintRoad(Rect rect)
    {
        float horizon = vanishingPoint.Y;
        PaintBand(rect, horizon - 90, horizon, Asphalt, Color.Hex(0x521C5C));
        PaintBand(rect, rect.Y, horizon - 90, Theme.Navy, Asphalt);
        var sheen = new Vector2(170, 420);
        SpotArt.Halo.PaintStretched(
            painter, Rect.Between(vanishingPoint - sheen, vanishingPoint + sheen), Theme.Ember.WithAlpha(0.3f) * tint);

        // The marks repeat every 14 m, so the remainder of the distance is enough to move them
        // without a jump. They run from far to near, and begin as low as -8 because a mark is up
        // to 8 long at full boost and its far end may still be in view.
        for (float z = 14 * 12 - Travelled % 14; z > -8; z -= 14)
        {
            for (int line = -1; line <= 1; line++)
            {
                // Fades new marks in: at z = 168 the alpha is only 0.01, so they don't pop up in
                // the distance.
                var white = Theme.White.WithAlpha(0.85f * (1 - z / 170));
                PaintStrip(new(line * 3.5f - 0.07f, 0), new(line * 3.5f + 0.07f, 0), z, z + 5 + 3 * Boost, white, white);
            }
        }

        PaintVerge(-Verge, Theme.Ice);
        PaintVerge(Verge, Theme.Flare);
    }

    private void PaintVerge(float x, Color neon)
    {
        // The offsets are fractions of x, so the same code serves both sides: for a negative x,
        // 0.7 * x still lies towards the middle of the road. The order matters, as the neon goes
        // over the barrier's dark face.
        PaintStrip(new(x * 0.7f, 0), new(x, 0), Near, Far, neon.WithAlpha(0), neon.WithAlpha(0.3f), across: true);
        PaintStrip(new(x, 0), new(x, 0.9f), Near, Far, Theme.Ink, Color.Hex(0x35184F));
        PaintStrip(new(x * 0.95f, 0), new(x * 0.965f, 0), Near, Far, Theme.Mist.WithAlpha(0.7f), Theme.Mist.WithAlpha(0.1f));
        PaintStrip(new(x, 0.2f), new(x, 0.9f), Near, Far, neon.WithAlpha(0), neon.WithAlpha(0.5f), across: true);
        PaintStrip(new(x, 0.9f), new(x, 1.25f), Near, Far, neon.WithAlpha(0.4f), neon.WithAlpha(0), across: true);
        PaintStrip(new(x, 0.86f), new(x, 0.94f), Near, Far, Color.Lerp(neon, Theme.White, 0.45f), neon);

        // Lamps stand 24 m apart, nine to the row, and are painted from far to near so that closer
        // ones cover those behind. Presence starts at 0 at 216 m, which hides the arrival of a new
        // lamp.
        for (float z = 24 * 9 - Travelled % 24; z > Near; z -= 24)
        {
            float presence = 1 - z / (24 * 9);
            var lamp = Color.Hex(0xFFD9A0, presence);
            painter.UseSolid();
            painter.Quad(Rect.Between(Project(x - 0.06f, 0.9f, z), Project(x + 0.06f, 6, z)), Theme.Steel.WithAlpha(presence) * tint);
            // The light trail grows with boost: at full boost a lamp at 100 m leaves a trail from
            // 75 m. Without boost both ends coincide and PaintStrip draws nothing.
            PaintStrip(new(x, 5.94f), new(x, 6.06f), z - z * 0.25f * Boost, z, lamp.WithAlpha(0), lamp);
            PaintGlow(x, 6, z, new(3), Theme.Gold.WithAlpha(0.6f * presence));
            PaintGlow(x, 6, z, new(0.9f), lamp);
            // PaintGlow already divides by depth, and 22 / z divides once more, since a patch
            // lying flat on the road shrinks in height with the square of its distance.
            PaintGlow(x * 0.78f, 0, z, new(3.4f, 22 / z), Theme.Gold.WithAlpha(0.2f * presence));
        }
    }

    private void PaintBand(Rect rect, float bottom, float top, Color below, Color above) =>
        PaintQuad(new(rect.X, bottom), new(rect.Max.X, bottom), new(rect.Max.X, top), new(rect.X, top), below, above);

    /// <summary>A ribbon along the road between two edges, shaded from its near end to its far one, or from edge to edge.</summary>
    private void PaintStrip(Vector2 edge, Vector2 other, float from, float to, Color first, Color second, bool across = false)
    {
        (from, to) = (MathF.Max(from, Near), MathF.Max(to, Near));
        // The corners go round the ribbon: a and b at its near end, c and d at its far end, with a
        // and d on the first edge.
        var (a, b) = (Project(edge.X, edge.Y, from), Project(other.X, other.Y, from));
        var (c, d) = (Project(other.X, other.Y, to), Project(edge.X, edge.Y, to));
        if (across)
        {
            // Starting from d pairs the corners by edge instead of by depth, so the first colour
            // follows one long edge and the second the other. These soft glows get no fringe.
            PaintQuad(d, a, b, c, first, second);
        }
        else if (to > from)
        {
            // A strip wholly nearer than Near has both ends clamped to the same depth, and is
            // skipped by the test above.
            PaintQuad(a, b, c, d, first, second);
            PaintFringe(a, d, b, first, second);
            PaintFringe(b, c, a, first, second);
        }
    }

    /// <summary>Smooths an edge, by fading it out over a pixel on the side away from a point inside.</summary>
    private void PaintFringe(Vector2 from, Vector2 to, Vector2 inside, Color atFrom, Color atTo)
    {
        // At right angles to the edge, but on either side of it, depending on the direction in
        // which the edge runs.
        var normal = new Vector2(from.Y - to.Y, to.X - from.X);
        // Turned away from the inside point and cut to 1.3 over the painter's scale. For an edge
        // from (0, 0) to (0, 10) with the inside at (5, 5), the normal is (-10, 0), the dot
        // product is -50, and the result points left. The floor of 1 avoids dividing by zero when
        // the ends coincide.
        var outward = normal * (Vector2.Dot(normal, inside - from) > 0 ? -1.3f : 1.3f) / (MathF.Max(1, normal.Length()) * painter.Scale);
        PaintQuad(from, to, to + outward, from + outward, [atFrom, atTo, atTo.WithAlpha(0), atFrom.WithAlpha(0)]);
    }

    private void PaintQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color atAB, Color atCD) =>
        PaintQuad(a, b, c, d, [atAB, atAB, atCD, atCD]);

    /// <summary>
    /// Colours go with the corners in order, and the tint is applied here, so callers pass colours
    /// without it. The triangles split the quad along a to c and count on the four vertices being
    /// numbered in a row.
    /// </summary>
    private void PaintQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, ReadOnlySpan<Color> colors)
    {
        // Quads alternate with glows and sprites, so solid painting is chosen anew for each.
        painter.UseSolid();
        int first = painter.Vertex(a, colors[0] * tint);
        painter.Vertex(b, colors[1] * tint);
        painter.Vertex(c, colors[2] * tint);
        painter.Vertex(d, colors[3] * tint);
        painter.Triangle(first, first + 1, first + 2);
        painter.Triangle(first, first + 2, first + 3);
    }
}
