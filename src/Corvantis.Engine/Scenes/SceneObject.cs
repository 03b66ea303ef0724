using System.Collections;

namespace Corvantis.Engine.Scenes;

/// <summary>A named node of a scene that carries a transform and components.</summary>
/// <remarks>
/// A new object is dormant: nothing on it runs until it is spawned, parented to a live object or loaded with a scene.
/// So a whole tree can be built and wired in one nested initialiser before any of it wakes.
/// </remarks>
public partial class SceneObject : Entity, IEnumerable<SceneObject>
{
    private readonly List<Component> components = [];

    public SceneObject(string name = "Object", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of 32 layers, which cameras, casts and collisions filter by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The local position, for initialisers.</summary>
    public Vector3 At { init => Transform.LocalPosition = value; }

    /// <summary>The local Euler angles in degrees, for initialisers.</summary>
    public Vector3 Turned { init => Transform.LocalEulerAngles = value; }

    /// <summary>The local scale, for initialisers.</summary>
    public Vector3 Scaled { init => Transform.LocalScale = value; }

    /// <summary>Attaches a component; on an active object it wakes at once, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.SetLayerRecursively(layer);
        }
    }

    /// <summary>Walks the direct children.</summary>
    public IEnumerator<SceneObject> GetEnumerator() => Transform.Children.Select(child => child.Object).ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal void Detach(Component component) => components.Remove(component);
}
