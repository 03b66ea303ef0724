/*
 * Adds solid shapes to the sketch's mesh. Flat-sided ones pass their corners to Face or Panel,
 * clockwise as seen from outside. Round and swept ones add vertices row by row and then call
 * Geometry.Sheet, which joins whatever was added last, so nothing else may be added in between.
 * Mirrored reaches Sheet as its reversed flag and flips the winding.
 */
namespace Corvantis.Content.Cities;

internal sealed partial class Sketch
{
    /// <summary>A box standing on <paramref name="foot"/>. It has an underside only when it is high enough to be seen from below.</summary>
    public void Box(Vector3 foot, Vector3 size, Vector3 colour, float taper = 1)
    {
        // Corners ignores the y of a size, so taper narrows the top without changing the height; a
        // taper of 0 gives a pyramid.
        Vector3[] low = Corners(foot, size), high = Corners(foot + Vector3.UnitY * size.Y, size * taper);
        for (int i = 0; i < 4; i++)
        {
            Face(colour, low[i], high[i], high[(i + 1) % 4], low[(i + 1) % 4]);
        }
        Face(colour, high[0], high[3], high[2], high[1]);
        // The height is tested after placement, so a box with its foot at 0 still gets an
        // underside if the placement lifts it past 1.5.
        if (Vector3.Transform(foot, placement).Y > 1.5f)
        {
            Face(colour, low);
        }
    }

    /// <summary>Four walls tiled with pictures of about <paramref name="tile"/> metres, which <paramref name="pick"/> chooses by storey.</summary>
    public void Block(Vector3 foot, Vector3 size, Vector3 colour, Vector2 tile, Func<int, Cell> pick)
    {
        Vector3[] low = Corners(foot, size), high = Corners(foot + Vector3.UnitY * size.Y, size);
        // Tiles stretch to fill the wall exactly: 10 metres of height and 3-metre tiles give 3
        // storeys of 3.33 metres.
        int rows = Math.Max(1, (int)MathF.Round(size.Y / tile.Y));
        for (int wall = 0; wall < 4; wall++)
        {
            Vector3 along = low[(wall + 1) % 4] - low[wall];
            int columns = Math.Max(1, (int)MathF.Round(along.Length() / tile.X));
            // Panels run storey by storey: i % columns is the place along the wall, i / columns
            // the storey, 0 at the foot.
            for (int i = 0; i < rows * columns; i++)
            {
                Vector3 left = low[wall] + along * (i % columns) / columns + Vector3.UnitY * (size.Y * (i / columns) / rows);
                Panel(left, left + along / columns, size.Y / rows, colour, pick(i / columns));
            }
        }
        Face(colour, high[0], high[3], high[2], high[1]);
    }

    /// <summary>A square bar between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Vector3 colour)
    {
        // The two points must differ, since Across cannot normalize a zero axis.
        var (right, up) = Across(to - from);
        Vector3[] ring = [-right - up, right - up, right + up, up - right];
        for (int i = 0; i < 4; i++)
        {
            Vector3 a = ring[i] * thickness / 2, b = ring[(i + 1) % 4] * thickness / 2;
            Face(colour, from + a, to + a, to + b, from + b);
        }
    }

    /// <summary>A round, tapering limb between two points.</summary>
    public void Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Vector3 colour, int sides = 6)
    {
        var (right, up) = Across(to - from);
        foreach (var (centre, radius) in new[] { (from, fromRadius), (to, toRadius) })
        {
            // The last vertex repeats the first after a full turn to close the seam, so 6 sides
            // take 7 vertices a ring.
            for (int i = 0; i <= sides; i++)
            {
                Vector3 outward = right * MathF.Cos(MathF.Tau * i / sides) + up * MathF.Sin(MathF.Tau * i / sides);
                Add(centre + outward * radius, outward, colour);
            }
        }
        Geometry.Sheet(sides + 1, 2, Mirrored);
    }

    /// <summary>Turns a profile of radius, height pairs, from the bottom up, about the vertical.</summary>
    public void Lathe(Vector3 foot, int sides, Vector3 colour, params ReadOnlySpan<float> profile)
    {
        for (int at = 0; at + 3 < profile.Length; at += 2)
        {
            // The segment turned a quarter outwards: from radius 2, height 0 to radius 0, height 2
            // it is (2, 2), facing out and up. Segments share no vertices, which keeps the edges
            // between them sharp.
            Vector2 slope = new(profile[at + 3] - profile[at + 1], profile[at] - profile[at + 2]);
            for (int i = 0; i < 2 * (sides + 1); i++)
            {
                int end = at + i / (sides + 1) * 2;
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i % (sides + 1)) / sides);
                Add(foot + new Vector3(cos * profile[end], profile[end + 1], sin * profile[end]),
                    new Vector3(cos * slope.X, slope.Y, sin * slope.X), colour);
            }
            Geometry.Sheet(sides + 1, 2, Mirrored);
        }
    }

    /// <summary>Runs a profile of x, y pairs along the road. Its visible side is to the left of one who follows it on paper.</summary>
    public void Run(float fromZ, float toZ, int steps, Vector3 colour, params ReadOnlySpan<float> profile)
    {
        for (int at = 0; at + 3 < profile.Length; at += 2)
        {
            // The segment's left-hand perpendicular: from (0, 0) to (2, 0) it is (0, 2), facing
            // up.
            Vector3 normal = new(profile[at + 1] - profile[at + 3], profile[at + 2] - profile[at], 0);
            for (int i = 0; i < 2 * (steps + 1); i++)
            {
                int end = at + i % 2 * 2;
                // At least one step is needed, or 0 / 0 makes z NaN.
                Add(new Vector3(profile[end], profile[end + 1], float.Lerp(fromZ, toZ, (float)(i / 2) / steps)), normal, colour);
            }
            Geometry.Sheet(2, steps + 1, Mirrored);
            Profiles.Add((Geometry.Vertices[^2].Position, Geometry.Vertices[^1].Position));
        }
    }

    /// <summary>A faceted boulder, half sunk.</summary>
    public void Rock(Vector3 centre, Vector3 size, Vector3 colour, RandomSource dice)
    {
        const int sides = 6;
        // Here size works as a radius, not as the full width that Box takes.
        Vector3 Point(int i, float radius, float height) => centre + size * new Vector3(
            MathF.Cos(MathF.Tau * i / sides) * radius, height, MathF.Sin(MathF.Tau * i / sides) * radius);
        // Corners are thrown once and kept in arrays, so that neighbouring facets meet without
        // gaps.
        Vector3[] low = [.. Enumerable.Range(0, sides).Select(i => Point(i, dice.Between(0.9f, 1.2f), -0.4f))];
        Vector3[] high = [.. Enumerable.Range(0, sides).Select(i => Point(i, dice.Between(0.55f, 0.85f), dice.Between(0.4f, 0.8f)))];
        Vector3 peak = Point(0, dice.Around(0.3f), 0.95f);
        for (int i = 0; i < sides; i++)
        {
            Face(colour * dice.Between(0.9f, 1.05f), low[i], high[i], high[(i + 1) % sides], low[(i + 1) % sides]);
            Face(colour * dice.Between(0.9f, 1.05f), high[i], peak, high[(i + 1) % sides]);
        }
    }

    /// <summary>A roof that slopes to all four eaves, its ridge along the longer side.</summary>
    public void Roof(Vector3 eaves, Vector3 size, Vector3 colour)
    {
        // A 6 by 10 roof gets an inset of 5.95, leaving a ridge 0.05 wide and 4.05 long; a square
        // one rises almost to a point.
        float inset = MathF.Min(size.X, size.Z) - 0.05f;
        Vector3[] low = Corners(eaves, size), high = Corners(eaves + Vector3.UnitY * size.Y, size - new Vector3(inset));
        for (int i = 0; i < 4; i++)
        {
            Face(colour, low[i], high[i], high[(i + 1) % 4], low[(i + 1) % 4]);
        }
        Face(colour * 0.7f, low);
    }

    /// <summary>
    /// Starts at -x, -z and goes by way of +x to +z. A face in this order looks down, so undersides
    /// use it as it stands and tops reverse it.
    /// </summary>
    private static Vector3[] Corners(Vector3 centre, Vector3 size) =>
    [
        centre + new Vector3(-size.X, 0, -size.Z) / 2, centre + new Vector3(size.X, 0, -size.Z) / 2,
        centre + new Vector3(size.X, 0, size.Z) / 2, centre + new Vector3(-size.X, 0, size.Z) / 2,
    ];

    private static (Vector3 Right, Vector3 Up) Across(Vector3 axis)
    {
        axis = Vector3.Normalize(axis);
        // A cross product with a nearly parallel vector shrinks towards zero, so an axis within
        // about 18 degrees of z is crossed with y instead.
        Vector3 right = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) > 0.95f ? Vector3.UnitY : Vector3.UnitZ));
        return (right, Vector3.Cross(right, axis));
    }
}
