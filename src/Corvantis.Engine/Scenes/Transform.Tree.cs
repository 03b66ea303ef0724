/*
 * Links transforms into a tree in which each knows its parent and holds its children in sibling
 * order. SetParent is the way to move one: it checks the move, unlinks, links, marks world poses
 * stale, and only then restores the world pose and notifies the object. A parent link and the
 * matching child entry must change together, since world poses are computed up the links and
 * invalidated down the lists.
 */
namespace Corvantis.Engine.Scenes;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A <c>foreach</c> over this allocates; per-frame code uses <see cref="GetChild"/>.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The position among its siblings; later siblings are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent.children.Remove(this);
                // Clamping comes after the removal, so the upper bound is the last place: of three
                // siblings two remain, and int.MaxValue becomes 2.
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public Transform GetChild(int index) => children[index];

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(Transform ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Body/Spoiler", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            // The first child with the name decides. For "Body/Spoiler" only the first "Body" is
            // searched, even if a later sibling of that name has the spoiler.
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Moves the object under another, or to the root. A dormant object wakes under a live parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        // IsWithin also holds for the object itself, so this rules out cycles, in which upward
        // walks such as Root would not end. Moving a live object to the root passes.
        if (parent is not null && (parent.IsWithin(this) || (Object.World is not null && parent.Object.World is null)))
        {
            throw new InvalidOperationException($"'{Object}' cannot go under '{parent.Object}': it is dormant or a descendant.");
        }

        // The world pose has to be read here, while the old parent still takes part in it.
        var (position, worldRotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool wasRoot = Parent is null;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
        {
            SetPose(position, worldRotation);
            var divisor = parent?.WorldScale ?? Vector3.One;
            // A parent scaled to zero on some axis cannot be divided out, so the local scale
            // stays. Otherwise a world scale of (2, 2, 2) under (4, 1, 1) becomes (0.5, 2, 2).
            LocalScale = divisor.X * divisor.Y * divisor.Z == 0 ? localScale : scale / divisor;
        }

        Object.OnReparented(wasRoot);
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    /// <summary>
    /// Leaves the cached world pose alone; SetParent invalidates it once the new parent is set.
    /// </summary>
    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
