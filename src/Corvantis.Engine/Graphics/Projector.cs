namespace Corvantis.Engine.Graphics;

/// <summary>Throws its material's picture along +z onto level ground: a lamp's pool, a shadow, an underglow.</summary>
public sealed class Projector : Renderer
{
    private const int Cells = 4;

    private Mesh? patch;

    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 1;

    public float FieldOfView { get; set; } = 60;

    public float Aspect { get; set; } = 1;

    public float Far { get; set; } = 30;

    /// <summary>The height at which the picture lies: a little above the road, to stay clear of its depth.</summary>
    public float GroundHeight { get; set; } = 0.02f;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public override Mesh MeshFor(Camera camera)
    {
        patch ??= new(Grid());
        foreach (ref var vertex in patch.Data.Vertices.AsSpan())
        {
            vertex.Position = GroundPoint(new((vertex.Uv.X * 2 - 1) * Aspect, 1 - vertex.Uv.Y * 2, 0));
        }

        patch.Changed();
        return patch;
    }

    private static MeshData Grid()
    {
        var grid = new MeshBuilder();
        for (int row = 0; row <= Cells; row++)
        {
            for (int column = 0; column <= Cells; column++)
            {
                int corner = grid.Add(Vector3.Zero, Vector3.UnitY, new Vector2(column, row) / Cells);
                if (row > 0 && column > 0)
                {
                    grid.Quad(corner - 1, corner - Cells - 2, corner - Cells - 1, corner);
                }
            }
        }

        return grid.ToData();
    }

    private Vector3 GroundPoint(Vector3 onSlide)
    {
        var origin = Transform.Position + Transform.TransformDirection(Orthographic ? onSlide * OrthographicSize : Vector3.Zero);
        float spread = Orthographic ? 0 : MathF.Tan(FieldOfView * Scalar.DegToRad / 2);
        var direction = Transform.TransformDirection(onSlide * spread + Vector3.UnitZ);
        float reach = direction.Y < 0 ? MathF.Min(Far, (GroundHeight - origin.Y) / direction.Y) : Far;
        return (origin + direction * reach) with { Y = GroundHeight };
    }
}
