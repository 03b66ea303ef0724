/*
 * Records the object's position in LateUpdate, oldest point first, and drops points that have
 * outlived Lifetime. For each camera, MeshFor walks them from newest to oldest and joins
 * neighbours with quads whose width and colour follow the age. Its calls refill one QuadBatch, so
 * a mesh returned for one camera is overwritten when the next adds quads.
 */
namespace Corvantis.Engine.Graphics;

/// <summary>A ribbon of the places where its object has lately been, turned to the camera. Its material is double-sided.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 64;

    private readonly List<(Vector3 Position, float Born)> points = new(MostPoints);
    private QuadBatch? ribbon;

    /// <summary>Game seconds that a point lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    /// <summary>From the object (0) to the tail (1).</summary>
    public Gradient Colors { get; set; } = Gradient.Between(Color.White, Color.White.WithAlpha(0));

    public float MinDistance { get; set; } = 0.2f;

    public bool Emitting { get; set; } = true;

    public int PointCount => points.Count;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public void Clear() => points.Clear();

    public override Mesh? MeshFor(Camera camera)
    {
        ribbon ??= new(MostPoints);
        var eye = camera.Transform.Position;
        // While emitting, the ribbon starts at the object itself; otherwise it starts at the
        // newest point, so the trail stays where it was left.
        var newer = Emitting ? Transform.Position : points.Count > 0 ? points[^1].Position : default;
        float newerAge = Emitting || points.Count == 0 ? 0 : Age(points[^1].Born);
        Vector3? newerSide = null;
        for (int i = points.Count - 1; i >= 0; i--)
        {
            var (older, age) = (points[i].Position, Age(points[i].Born));
            var side = Vector3.Cross(older - newer, eye - older).Normalized;
            if (side != Vector3.Zero)
            {
                // Reusing the side of the previous quad's far edge gives neighbours the same two
                // corners, so no gap opens at a bend.
                var start = newerSide ?? side;
                ribbon.Add([Edge(newer, -start, newerAge, 1), Edge(newer, start, newerAge, 0), Edge(older, side, age, 0), Edge(older, -side, age, 1)]);
                (newer, newerAge, newerSide) = (older, age, side);
            }
        }

        return ribbon.Finish();
    }

    protected override void LateUpdate()
    {
        // Dropping a point at the limit makes room for the one added below, so the list never
        // outgrows the ribbon's 64 quads.
        while (points.Count == MostPoints || (points.Count > 0 && Age(points[0].Born) >= 1))
        {
            points.RemoveAt(0);
        }

        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= MinDistance))
        {
            points.Add((Transform.Position, Time.Elapsed));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private float Age(float born) => Lifetime > 0 ? Scalar.Clamp01((Time.Elapsed - born) / Lifetime) : 1;

    /// <summary>
    /// With the default widths, age 0.5 gives a width of 0.05, which is 0.025 to either side of the
    /// middle.
    /// </summary>
    private Vertex Edge(Vector3 middle, Vector3 side, float age, float v) =>
        new(middle + side * (float.Lerp(StartWidth, EndWidth, age) / 2), Vector3.UnitY, new(age, v), Colors.Evaluate(age), Vertex.Matte);
}
