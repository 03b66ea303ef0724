namespace Corvantis.Engine.Scenes;

/// <summary>Art that code generates on first use: a mesh, a texture or a clip. A headless game never pays for it.</summary>
/// <remarks>A recipe may run on any thread, so it touches no game: no <c>Chance</c>, <c>Time</c> or <c>Assets</c>.</remarks>
public abstract class Bakeable
{
    public abstract bool IsBaked { get; }

    public static HashSet<Bakeable> UsedBy(IEnumerable<SceneObject> roots)
    {
        var found = new HashSet<Bakeable>();
        foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)))
        {
            component.CollectBakeables(found);
        }

        return found;
    }

    /// <summary>Generates the data unless that has been done; safe from any thread.</summary>
    public abstract void Bake();
}
