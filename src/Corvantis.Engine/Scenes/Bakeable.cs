namespace Corvantis.Engine.Scenes;

/// <summary>Art that code generates on first use: a mesh, a texture or a clip. A headless game never pays for it.</summary>
/// <remarks>A recipe may run on any thread, so it touches no game: no <c>Chance</c>, <c>Time</c> or <c>Assets</c>.</remarks>
public abstract class Bakeable
{
    public abstract bool IsBaked { get; }

    /// <summary>What these trees draw or play with, but for the art of a tree that waits to be called for (<see cref="ArtOnCall"/>).</summary>
    public static HashSet<Bakeable> UsedBy(IEnumerable<SceneObject> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
        {
            root.CollectLoaded(components);
        }

        return Of(components);
    }

    internal static HashSet<Bakeable> Of(List<Component> components)
    {
        var found = new HashSet<Bakeable>();
        foreach (var component in components)
        {
            component.CollectBakeables(found);
        }

        return found;
    }

    /// <summary>Generates the data unless that has been done; safe from any thread.</summary>
    public abstract void Bake();
}
