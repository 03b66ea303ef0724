namespace Corvantis.Content.Cars;

/// <summary>A direction from which outlines are projected on a body. Nothing behind <c>Limit</c> is reached.</summary>
internal sealed record Viewpoint(Vector3 Across, Vector3 Up, Vector3 Out, float Limit, bool OnGrid = false)
{
    /// <summary>Coordinates are (x, y).</summary>
    public static Viewpoint Front(float aheadOf) => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, aheadOf);

    /// <summary>Coordinates are (x, y).</summary>
    public static Viewpoint Rear(float behind) => new(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ, -behind);

    /// <summary>Coordinates are (z, y).</summary>
    public static Viewpoint Side(float beyond) => new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, beyond);

    /// <summary>Coordinates are (x, z).</summary>
    public static Viewpoint Top(float above) => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, above);

    public Vector2 Flatten(Vector3 position) => new(Vector3.Dot(position, Across), Vector3.Dot(position, Up));

    public Vector2 Flatten(in SkinPoint point) => Flatten(OnGrid ? point.Grid : point.Position);

    public bool Sees(Facet facet, Vector2 min, Vector2 max)
    {
        if (facet.IsGone || Vector3.Dot(facet.Facing, Out) < .015f || Vector3.Dot(facet.Min + facet.Max, Out) < Limit * 2)
        {
            return false;
        }

        if (OnGrid)
        {
            return true;
        }

        Vector2 low = Flatten(facet.Min), high = Flatten(facet.Max);
        return low.X <= max.X && low.Y <= max.Y && high.X >= min.X && high.Y >= min.Y;
    }
}
