namespace Corvantis.Engine.Scenes;

/// <summary>The current game's scenes. A load takes effect between two frames; a later request replaces a pending one.</summary>
public static class SceneLoader
{
    /// <summary>Raised when a scene's objects have woken, before their first update.</summary>
    public static event Action<SceneDefinition> Loaded
    {
        add => Current.Loaded += value;
        remove => Current.Loaded -= value;
    }

    public static SceneDefinition? Active => Current.Active;

    public static string ActiveName => Active?.Name ?? "";

    public static bool IsLoading => Current.Pending is not null;

    public static IReadOnlyList<SceneDefinition> All => Current.Scenes;

    private static State Current => PerGame.Get<State>();

    /// <summary>What the scene on its way in draws or plays, once its objects are built; nothing while none is loading.</summary>
    internal static HashSet<Bakeable> Coming()
    {
        if (Current.Pending is not { Roots: { } roots } load)
        {
            return [];
        }

        var art = Bakeable.UsedBy(roots);
        art.UnionWith(load.Scene.Preload());
        return art;
    }

    /// <summary>Adds a scene, or replaces the one of the same name.</summary>
    public static void Register(SceneDefinition scene)
    {
        Current.Scenes.RemoveAll(known => known.Name == scene.Name);
        Current.Scenes.Add(scene);
    }

    /// <summary>Has the scene in place when the next frame begins.</summary>
    public static void Load(string name) => Current.Pending = new(Named(name), blocking: true);

    public static void Load(int number) => Current.Pending = new(Numbered(number), blocking: true);

    /// <summary>Loads over several frames while the active scene goes on.</summary>
    public static SceneLoad LoadAsync(string name) => Current.Pending = new(Named(name), blocking: false);

    public static SceneLoad LoadAsync(int number) => Current.Pending = new(Numbered(number), blocking: false);

    internal static void Advance(World world)
    {
        var state = Current;
        if (state.Pending is not { } load)
        {
            return;
        }

        // Cleared first: a recipe that throws is reported once and not again on every frame.
        state.Pending = null;
        if (!load.Advance(world.Options.BakesArt))
        {
            state.Pending = load;
            return;
        }

        world.DestroySceneObjects();
        state.Active = load.Scene;
        world.Clock.SceneLoadedAt = world.Clock.Elapsed;
        load.IsDone = true;
        world.Admit(load.Roots);
        state.Loaded?.Invoke(load.Scene);
    }

    private static SceneDefinition Named(string name) =>
        Current.Scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene named '{name}'.");

    private static SceneDefinition Numbered(int number) =>
        Current.Scenes.Find(scene => scene.Number == number) ?? throw new ArgumentException($"There is no scene number {number}.");

    private sealed class State
    {
        public readonly List<SceneDefinition> Scenes = [];
        public SceneDefinition? Active;
        public SceneLoad? Pending;
        public Action<SceneDefinition>? Loaded;
    }
}
