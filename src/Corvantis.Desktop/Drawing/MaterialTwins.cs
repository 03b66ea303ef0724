namespace Corvantis.Desktop.Drawing;

/// <summary>
/// Stands one material in for every other that would draw alike, so that copies made for each object, such as a lamp's, still
/// come together in one call.
/// </summary>
internal sealed class MaterialTwins
{
    private readonly Dictionary<Material, Material> chosen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, List<Material>> byShader = [];

    /// <summary>Forgets what was chosen, since values can change between one camera's drawing and the next.</summary>
    public void Clear()
    {
        chosen.Clear();
        foreach (var kinds in byShader.Values)
        {
            kinds.Clear();
        }
    }

    public Material For(Material material)
    {
        if (chosen.TryGetValue(material, out var known))
        {
            return known;
        }

        if (!byShader.TryGetValue(material.Shader, out var kinds))
        {
            byShader[material.Shader] = kinds = [];
        }

        var twin = kinds.Find(material.DrawsLike);
        if (twin is null)
        {
            kinds.Add(twin = material);
        }

        return chosen[material] = twin;
    }
}
