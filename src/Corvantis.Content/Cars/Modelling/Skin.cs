/*
 * Gathers the facets of a model and builds simple solids from them. Slab, Loft and Lathe work out
 * corner normals themselves and pass through Add, which appends to the one list. Facade adds the
 * pieces of its cuts to that list and flags the facets they replace, and SkinMesher reads
 * Remaining, so cutting has to come before meshing.
 */
namespace Corvantis.Content.Cars;

/// <summary>A model in the making: loose facets, which need no particular winding because their normals tell.</summary>
internal sealed class Skin(CarDetail detail)
{
    public CarDetail Detail => detail;
    public List<Facet> Facets { get; } = [];
    /// <summary>
    /// Evaluated anew on each enumeration; adding facets during one would make the list's
    /// enumerator throw.
    /// </summary>
    public IEnumerable<Facet> Remaining => Facets.Where(facet => !facet.IsGone);

    public void Add(Finish finish, params SkinPoint[] points) => Facets.Add(new(points, finish));

    public void Flat(Finish finish, Vector3 normal, params Vector3[] corners) =>
        Add(finish, Array.ConvertAll(corners, corner => new SkinPoint(corner, normal)));

    /// <summary>A convex side view (z, y) given a thickness from one x to another.</summary>
    public void Slab(Contour side, float fromX, float toX, Finish finish)
    {
        // The contour's first coordinate is z and its second is y.
        static Vector3 At(float x, Vector2 point) => new(x, point.Y, point.X);
        // At x = 0 the face would lie in the centre plane, where the half body of Shell is open as
        // well. The caps assume that fromX is the smaller x.
        if (fromX != 0)
        {
            Flat(finish, -Vector3.UnitX, Array.ConvertAll(side.Points, point => At(fromX, point)));
        }

        Flat(finish, Vector3.UnitX, Array.ConvertAll(side.Points, point => At(toX, point)));
        var loop = side.Loop;
        for (int i = 0; i < side.Points.Length; i++)
        {
            // Loop must repeat the first point at its end, because the last side reads one past
            // the points.
            Flat(finish, At(0, side.Edge(i).Normal), At(fromX, loop[i]), At(toX, loop[i]), At(toX, loop[i + 1]),
                At(fromX, loop[i + 1]));
        }
    }

    /// <summary>A smooth tube through rings of equal size, closed at both ends.</summary>
    public void Loft(Finish finish, params Vector3[][] rings)
    {
        int sides = rings[0].Length;
        var centres = Array.ConvertAll(rings, ring => ring.Aggregate(Vector3.Add) / sides);
        SkinPoint Point(int r, int s)
        {
            s %= sides;
            // Adding the unit directions of both adjoining sides gives a tangent that a longer
            // side cannot pull its way.
            var around = Vector3.Normalize(rings[r][(s + 1) % sides] - rings[r][s])
                + Vector3.Normalize(rings[r][s] - rings[r][(s + sides - 1) % sides]);
            // At the first and last ring the clamped index leaves a one-sided difference.
            var along = rings[Math.Min(r + 1, rings.Length - 1)][s] - rings[Math.Max(r - 1, 0)][s];
            var normal = Vector3.Normalize(Vector3.Cross(around, along));
            // Flipped where needed to point away from the ring's centre, so rings may run either
            // way round.
            return new(rings[r][s], Vector3.Dot(normal, rings[r][s] - centres[r]) < 0 ? -normal : normal);
        }

        for (int r = 1; r < rings.Length; r++)
        {
            for (int s = 0; s < sides; s++)
            {
                Add(finish, Point(r - 1, s), Point(r - 1, s + 1), Point(r, s + 1), Point(r, s));
            }
        }

        // Each cap faces away from the neighbouring ring, so at least two rings are needed.
        Flat(finish, Vector3.Normalize(centres[0] - centres[1]), rings[0]);
        Flat(finish, Vector3.Normalize(centres[^1] - centres[^2]), rings[^1]);
    }

    /// <summary>Turns a section of (distance along the axis, radius) about an axis. It faces to the left of its run.</summary>
    public void Lathe(Finish finish, Matrix4x4 pose, int sides, params Vector2[] section)
    {
        SkinPoint Point(int i, int side)
        {
            // Inner points use the direction from the previous to the next, which smooths the
            // bend. A run of (1, 0), along the axis, gives a normal pointing straight out.
            var run = Vector2.Normalize(section[Math.Min(i + 1, section.Length - 1)] - section[Math.Max(i - 1, 0)]);
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            return new(Vector3.Transform(new(section[i].X, section[i].Y * cos, section[i].Y * sin), pose),
                Vector3.Normalize(Vector3.TransformNormal(new(-run.Y, run.X * cos, run.X * sin), pose)));
        }

        // No caps are added: the ends stay open unless the section starts or ends at radius 0.
        for (int i = 1; i < section.Length; i++)
        {
            for (int s = 0; s < sides; s++)
            {
                Add(finish, Point(i - 1, s), Point(i - 1, s + 1), Point(i, s + 1), Point(i, s));
            }
        }
    }
}
