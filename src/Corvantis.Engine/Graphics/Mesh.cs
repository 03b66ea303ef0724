namespace Corvantis.Engine.Graphics;

/// <summary>A shape. One made from a recipe is shared and never changed; to change a shape, take an editable copy.</summary>
public sealed class Mesh : Bakeable
{
    private readonly Lazy<MeshData> data;
    private readonly Lazy<Bounds> bakedBounds;
    private Bounds? editedBounds;

    /// <param name="bounds">If known beforehand, asking for them does not bake the mesh.</param>
    public Mesh(Func<MeshData> recipe, Bounds? bounds = null)
    {
        data = new(recipe);
        bakedBounds = new(() => bounds ?? Data.MeasureBounds());
    }

    /// <summary>A mesh whose arrays its owner writes to, calling <see cref="Changed"/> afterwards.</summary>
    public Mesh(MeshData editable) : this(() => editable) => Bake();

    /// <summary>A unit square in the xy plane, facing −z.</summary>
    public static Mesh Quad { get; } = Built(mesh =>
        mesh.Quad(new Vector3(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)));

    public static Mesh Cube { get; } = Built(mesh => mesh.Box(Vector3.Zero, Vector3.One));

    public MeshData Data => data.Value;

    public Bounds Bounds => editedBounds ?? bakedBounds.Value;

    /// <summary>Rises with every edit, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public override bool IsBaked => data.IsValueCreated;

    public static Mesh Built(Action<MeshBuilder> recipe, Bounds? bounds = null) => new(() =>
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.ToData();
    }, bounds);

    public override void Bake() => _ = (Data, Bounds);

    /// <summary>A mesh with vertices of its own, copied on first use.</summary>
    public Mesh EditableCopy() => new(() => Data with { Vertices = [.. Data.Vertices] });

    /// <summary>Says that the arrays were written to; <paramref name="bounds"/> spares measuring them again.</summary>
    public void Changed(Bounds? bounds = null)
    {
        editedBounds = bounds ?? Data.MeasureBounds();
        Version++;
    }
}
