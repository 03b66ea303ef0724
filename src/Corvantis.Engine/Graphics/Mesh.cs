namespace Corvantis.Engine.Graphics;

/// <summary>A shape. One made from a recipe is shared and never changed; to change a shape, take an editable copy.</summary>
/// <remarks>
/// A constant mesh leaves memory while a graphics device holds a copy of it, as a constant texture does, and is baked again
/// should anything ask for its data: every city's scenery would otherwise stay in memory once the player has seen it.
/// </remarks>
public sealed class Mesh : Bakeable
{
    private readonly Func<MeshData> recipe;
    private readonly Lazy<Bounds> bakedBounds;
    private volatile Lazy<MeshData> data;
    private (int Start, int Count)[]? parts;
    private Bounds? editedBounds;
    private int holders;

    /// <param name="bounds">If known beforehand, asking for them does not bake the mesh.</param>
    public Mesh(Func<MeshData> recipe, Bounds? bounds = null)
    {
        data = new(this.recipe = recipe);
        bakedBounds = new(() => bounds ?? Data.MeasureBounds());
    }

    /// <summary>A mesh whose arrays its owner writes to, calling <see cref="Changed"/> afterwards.</summary>
    public Mesh(MeshData editable) : this(() => editable) => Bake();

    /// <summary>A unit square in the xy plane, facing −z.</summary>
    public static Mesh Quad { get; } = Built(mesh =>
        mesh.Quad(new Vector3(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)));

    public static Mesh Cube { get; } = Built(mesh => mesh.Box(Vector3.Zero, Vector3.One));

    public MeshData Data => data.Value;

    /// <summary>The runs of indices, one for each material; known without baking again once the mesh has been handed over.</summary>
    public (int Start, int Count)[] Parts => parts ?? Data.Parts;

    /// <summary>Whether its recipe gives the same shape every time and nothing reads its data after a device has a copy,
    /// so that it can be let go; it is then baked again if asked for.</summary>
    public bool IsConstant { get; init; }

    public Bounds Bounds => editedBounds ?? bakedBounds.Value;

    /// <summary>Rises with every edit, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public override bool IsBaked => data.IsValueCreated || Volatile.Read(ref holders) > 0;

    public static Mesh Built(Action<MeshBuilder> recipe, Bounds? bounds = null) => new(() =>
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.ToData();
    }, bounds);

    public override void Bake() => _ = (Data, Bounds);

    /// <summary>Says that a graphics device has a copy; a constant, unedited mesh then lets go of its own.</summary>
    /// <returns>Whether it let go, and so wants <see cref="TakeBack"/> when the copy is freed.</returns>
    public bool HandOver()
    {
        if (!IsConstant || Version != 0)
        {
            return false;
        }

        (parts, _) = (Data.Parts, Bounds);
        Interlocked.Increment(ref holders);
        data = new(recipe);
        return true;
    }

    /// <summary>Says that a copy given by <see cref="HandOver"/> is gone.</summary>
    public void TakeBack() => Interlocked.Decrement(ref holders);

    /// <summary>A mesh with vertices of its own, copied on first use.</summary>
    public Mesh EditableCopy() => new(() => Data with { Vertices = [.. Data.Vertices] });

    /// <summary>Says that the arrays were written to; <paramref name="bounds"/> spares measuring them again.</summary>
    public void Changed(Bounds? bounds = null)
    {
        editedBounds = bounds ?? Data.MeasureBounds();
        Version++;
    }
}
