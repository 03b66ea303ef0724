namespace Corvantis.Engine.Graphics;

/// <summary>Throws its material's picture along +z onto level ground: a lamp's pool, a shadow, an underglow.</summary>
/// <remarks>
/// Projectors that keep their pose share one patch for each shape, so that a row of street lamps draws its pools in one call;
/// one that moves keeps a patch of its own and bends it afresh.
/// </remarks>
public sealed class Projector : Renderer
{
    private const int Cells = 4;

    private Mesh? patch;
    private Shape shape;
    private bool ownsPatch;

    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 1;

    public float FieldOfView { get; set; } = 60;

    public float Aspect { get; set; } = 1;

    public float Far { get; set; } = 30;

    /// <summary>The height at which the picture lies: a little above the road, to stay clear of its depth.</summary>
    public float GroundHeight { get; set; } = 0.02f;

    /// <summary>The patch lies around the projector, so that a shift of the world moves it without bending it again.</summary>
    public override Matrix4x4 Placement => Matrix4x4.CreateTranslation(Transform.Position);

    public override Mesh MeshFor(Camera camera)
    {
        var now = new Shape(Transform.Rotation, Transform.Position.Y, Orthographic, OrthographicSize, FieldOfView, Aspect, Far, GroundHeight);
        if (patch is not null && now == shape)
        {
            return patch;
        }

        if (patch is null && PerGame.Get<Patches>().Shared(now) is { } shared)
        {
            (patch, shape) = (shared, now);
            return patch;
        }

        if (!ownsPatch)
        {
            (patch, ownsPatch) = (new(Grid()), true);
        }

        shape = now;
        Bend(patch!.Data, now);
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

    /// <summary>Lays the grid on the ground, relative to the projector.</summary>
    private static void Bend(MeshData grid, in Shape shape)
    {
        foreach (ref var vertex in grid.Vertices.AsSpan())
        {
            vertex.Position = shape.GroundPoint(new((vertex.Uv.X * 2 - 1) * shape.Aspect, 1 - vertex.Uv.Y * 2, 0));
        }
    }

    /// <summary>All that the patch depends on: where it points, how high it is and its lens.</summary>
    private readonly record struct Shape(
        Quaternion Rotation, float Height, bool Orthographic, float OrthographicSize, float FieldOfView, float Aspect, float Far, float GroundHeight)
    {
        public Vector3 GroundPoint(Vector3 onSlide)
        {
            var origin = new Vector3(0, Height, 0) + Rotation.Rotate(Orthographic ? onSlide * OrthographicSize : Vector3.Zero);
            float spread = Orthographic ? 0 : MathF.Tan(FieldOfView * Scalar.DegToRad / 2);
            var direction = Rotation.Rotate(onSlide * spread + Vector3.UnitZ);
            float reach = direction.Y < 0 ? MathF.Min(Far, (GroundHeight - origin.Y) / direction.Y) : Far;
            return (origin + direction * reach) with { Y = GroundHeight - Height };
        }
    }

    /// <summary>The patches of the shapes that projectors have begun with, in one game.</summary>
    private sealed class Patches
    {
        /// <summary>A scene has a few kinds of lamp; a projector that starts out of the way of all of them keeps its own.</summary>
        private const int MostShapes = 64;

        private readonly Dictionary<Shape, Mesh> made = [];

        public Mesh? Shared(in Shape shape)
        {
            if (made.TryGetValue(shape, out var known))
            {
                return known;
            }

            if (made.Count >= MostShapes)
            {
                return null;
            }

            var grid = Grid();
            Bend(grid, shape);
            return made[shape] = new(grid);
        }
    }
}
