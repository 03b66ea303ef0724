/*
 * Tests boxes against the six clip planes taken from a view-projection matrix.
 */
namespace Corvantis.Desktop.Drawing;

/// <summary>The six planes round what a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>
    /// Vectors multiply from the left, so clip coordinates come from the matrix's columns, which
    /// transposing turns into rows.
    /// </summary>
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        return Reaches(rows.W + rows.X) && Reaches(rows.W - rows.X) && Reaches(rows.W + rows.Y) && Reaches(rows.W - rows.Y)
            && Reaches(rows.W + rows.Z) && Reaches(rows.W - rows.Z);

        // Tests the corner furthest along the plane's normal, so a box that straddles the plane
        // passes.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
