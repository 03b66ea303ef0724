namespace Corvantis.Engine.Scenes;

/// <summary>Catalogues, settings, materials and templates by path: each is made on first use and kept for the game's life.</summary>
public static class Assets
{
    public static IEnumerable<string> Paths => Table.Keys;

    private static Dictionary<string, Lazy<object>> Table => PerGame.Get<State>().Table;

    public static void Register(string path, Func<object> make) => Table[path] = new(make, LazyThreadSafetyMode.None);

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the asset path '{path}'.");

    public static T? Find<T>(string path) where T : class => Table.TryGetValue(path, out var asset) ? asset.Value as T : null;

    /// <summary>The game's one copy of an asset that only content shares, such as a material.</summary>
    public static T Shared<T>(string path, Func<T> make) where T : class
    {
        if (!Table.ContainsKey(path))
        {
            Register(path, make);
        }

        return Load<T>(path);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Lazy<object>> Table = [];
    }
}
