namespace Corvantis.Engine.Scenes;

/// <summary>A scene's name and the recipe for its root objects, which wake in the order given.</summary>
/// <remarks>The recipe runs while the previous scene is still alive: it only builds dormant objects and reads assets.</remarks>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>The number that the scene can also be loaded by, if it has one.</summary>
    public int? Number { get; init; }

    /// <summary>Art to bake while loading besides what the roots use: that of templates spawned later, say.</summary>
    public Func<IEnumerable<Bakeable>> Preload { get; init; } = () => [];

    /// <summary>Materials to get ready while loading besides those of the roots: those of templates spawned later, say.</summary>
    public Func<IEnumerable<Material>> Materials { get; init; } = () => [];
}
