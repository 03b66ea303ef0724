/*
 * Keeps shader values by name in three tables: numbers, matrices and textures. The Set overloads,
 * the initialiser indexer and CopyFrom all end in Store, which writes the entry and raises
 * Version, so a reader can notice a write by comparing version numbers. The tables are
 * independent: setting a texture under a name that already holds a number leaves both in place.
 */
namespace Corvantis.Engine.Graphics;

/// <summary>Values for a shader's uniforms, by name. A float, a vector or a colour is kept as four numbers.</summary>
public class ShaderParameters
{
    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Matrix4x4> matrices = [];
    private readonly Dictionary<string, Texture?> textures = [];

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>For initialisers: <c>new Material("Lit") { ["_Gloss"] = 0.5f, ["_Tint"] = Color.White }</c>.</summary>
    public object this[string name]
    {
        // The value arrives boxed and is matched by its runtime type, without numeric conversion:
        // 0.5f is stored as (0.5, 0, 0, 0), but the int 1 or a null reaches the default case and
        // throws.
        init
        {
            switch (value)
            {
                case float number: Set(name, number); break;
                case Vector2 vector: Set(name, new Vector4(vector, 0, 0)); break;
                case Vector3 vector: Set(name, vector); break;
                case Vector4 vector: Set(name, vector); break;
                case Color color: Set(name, color); break;
                case Matrix4x4 matrix: Set(name, matrix); break;
                case Texture texture: Set(name, texture); break;
                default: throw new ArgumentException($"The shader parameter {name} cannot hold {value}.");
            }
        }
    }

    /// <summary>For the renderer to read; write through <c>Set</c>.</summary>
    public Dictionary<string, Texture?> Textures => textures;

    /// <summary>
    /// Looks only for the key, so a texture name stored with null counts as present.
    /// </summary>
    public bool Has(string name) => numbers.ContainsKey(name) || textures.ContainsKey(name) || matrices.ContainsKey(name);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Color value) => Set(name, value.Vector);

    public void Set(string name, Vector4 value) => Store(numbers, name, value);

    public void Set(string name, Matrix4x4 value) => Store(matrices, name, value);

    public void Set(string name, Texture? value) => Store(textures, name, value);

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// A missing name reads as four zeros, and so as 0 through GetFloat; TryGet tells it from a
    /// stored zero.
    /// </summary>
    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name);

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public bool TryGet(string name, out Vector4 value) => numbers.TryGetValue(name, out value);

    public bool TryGet(string name, out Matrix4x4 value) => matrices.TryGetValue(name, out value);

    /// <summary>Whether both hold the same values under the same names.</summary>
    public bool HoldsSameAs(ShaderParameters other) =>
        Same(numbers, other.numbers) && Same(matrices, other.matrices) && Same(textures, other.textures);

    public void CollectBakeables(ICollection<Bakeable> found)
    {
        foreach (var texture in textures.Values.OfType<Texture>())
        {
            found.Add(texture);
        }
    }

    /// <summary>Takes over every value that <paramref name="other"/> has.</summary>
    public void CopyFrom(ShaderParameters other)
    {
        // Names that the other lacks keep their values here. Version rises once for each value
        // copied, so three numbers and a texture add 4.
        CopyAll(other.numbers, numbers);
        CopyAll(other.matrices, matrices);
        CopyAll(other.textures, textures);
    }

    private static bool Same<T>(Dictionary<string, T> mine, Dictionary<string, T> theirs)
    {
        // With equal counts and unique keys, finding each of my names in the other table proves
        // that it has no extra ones. Numbers must match exactly, with no tolerance.
        if (mine.Count != theirs.Count)
        {
            return false;
        }

        foreach (var (name, value) in mine)
        {
            if (!theirs.TryGetValue(name, out var other) || !EqualityComparer<T>.Default.Equals(value, other))
            {
                return false;
            }
        }

        return true;
    }

    private void CopyAll<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach (var (name, value) in from)
        {
            Store(to, name, value);
        }
    }

    private void Store<T>(Dictionary<string, T> table, string name, T value)
    {
        table[name] = value;
        // Counts writes, so it rises even when the new value equals the old one.
        Version++;
    }
}
