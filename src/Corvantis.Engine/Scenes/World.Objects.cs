namespace Corvantis.Engine.Scenes;

public sealed partial class World
{
    private readonly List<SceneObject> roots = [];
    private readonly List<(Entity Entity, double Due)> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) =>
        roots.Where(root => root.Active).Select(root => root.FindDeep(name, includeInactive: false)).FirstOrDefault(found => found != null);

    /// <summary>The first such component on an active object. A search of the whole game: not for every frame.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectAll(found, includeInactive);
        return found;
    }

    public void CollectAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            if (includeInactive || root.Active)
            {
                root.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>Makes dormant roots live together, so that each can find the others when it wakes.</summary>
    internal void Admit(ReadOnlySpan<SceneObject> newRoots)
    {
        foreach (var root in newRoots)
        {
            root.Enter(this);
            roots.Add(root);
        }

        RefreshActivity(newRoots);
    }

    internal void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        // Callbacks switch other objects, so each level of nesting borrows a list of its own.
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
        {
            tree.SettleActivity(affected);
        }

        foreach (var component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        spareLists.Push(affected);
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void DestroyLater(Entity entity, float delay) => doomed.Add((entity, Clock.Elapsed + delay));

    internal void DestroySceneObjects() => DestroyRoots(root => !root.SurvivesLoads);

    private static IEnumerable<SceneObject> ActiveTree(SceneObject top) => top.Active ? top.SelectMany(ActiveTree).Prepend(top) : [];

    /// <summary>Last made, first destroyed: managers come first in a scene and outlive those that unsubscribe from them.</summary>
    private void DestroyRoots(Predicate<SceneObject> which)
    {
        var leaving = roots.FindAll(which);
        leaving.Reverse();
        foreach (var root in leaving)
        {
            root.Active = false;
        }

        foreach (var root in leaving)
        {
            root.DestroyNow();
        }
    }

    private void DestroyDue()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            var (entity, due) = doomed[i];
            if (due > Clock.Elapsed && !entity.IsDestroyed)
            {
                continue;
            }

            doomed.RemoveAt(i--);
            (entity as SceneObject)?.DestroyNow();
            (entity as Component).OrNull()?.RemoveNow();
        }
    }
}
