namespace Corvantis.Engine.Scenes;

/// <summary>A recipe for a tree of objects; each copy is built afresh and named after the template.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy, to be adjusted and then spawned or parented.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A live copy at the template's own local pose.</summary>
    public SceneObject Spawn(Transform? parent = null) => parent is null ? Build().Spawn() : parent.Object.Add(Build());

    /// <summary>A live copy at a world pose, which it has already when it wakes.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        if (parent is null)
        {
            copy.Transform.SetPose(position, rotation);
            return copy.Spawn();
        }

        copy.Transform.SetPose(parent.InverseTransformPoint(position), Quaternion.Conjugate(parent.Rotation) * rotation);
        return parent.Object.Add(copy);
    }

    /// <summary>What a copy would need baked.</summary>
    public IEnumerable<Bakeable> Bakeables() => Bakeable.UsedBy([Build()]);

    /// <summary>The materials that a copy would draw with.</summary>
    public IEnumerable<Material> Materials() => MaterialsOf([Build()]);

    /// <summary>The materials that the renderers of these trees may draw with, each once.</summary>
    /// <remarks>Those of a tree whose art waits to be called for are left out, as its art is.</remarks>
    public static IEnumerable<Material> MaterialsOf(IEnumerable<SceneObject> roots)
    {
        var renderers = new List<Renderer>();
        foreach (var root in roots)
        {
            root.CollectLoaded(renderers);
        }

        return renderers.SelectMany(renderer => renderer.MaterialsInUse).Distinct();
    }
}
