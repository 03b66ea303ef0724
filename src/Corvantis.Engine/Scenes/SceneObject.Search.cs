namespace Corvantis.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>The first component of the given class or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the content promises to be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            found = includeInactive || child.Active ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this object and its descendants to a list that the caller can reuse.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.Active)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>
    /// Appends the matches on this object and its descendants, inactive ones too, that come with the scene: a tree whose art
    /// waits to be called for, and is not yet, is left out.
    /// </summary>
    internal void CollectLoaded<T>(List<T> found) where T : class
    {
        if (Get<ArtOnCall>() is { Wanted: false })
        {
            return;
        }

        CollectOwn(found);
    }

    /// <summary>As <see cref="CollectLoaded"/>, taking this object's own tree whether or not its art is called for.</summary>
    internal void CollectOwn<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.CollectLoaded(found);
        }
    }

    /// <summary>This object or its first descendant of that name, depth first.</summary>
    public SceneObject? FindDeep(string name, bool includeInactive = true)
    {
        var found = Name == name ? this : null;
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            found = includeInactive || child.Active ? child.FindDeep(name, includeInactive) : null;
        }

        return found;
    }
}
