namespace Corvantis.Content.Cars;

/// <summary>A corner of a facet. <c>Grid</c> is where it lay before its shell was bent into shape.</summary>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector3 Grid = default, float Shade = 1)
{
    public static SkinPoint Lerp(in SkinPoint a, in SkinPoint b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t),
        Vector3.Lerp(a.Grid, b.Grid, t), float.Lerp(a.Shade, b.Shade, t));

    public SkinPoint Moved(Vector3 by) => this with { Position = Position + by };
}
