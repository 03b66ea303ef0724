namespace Corvantis.Engine.Physics;

/// <summary>A volume that bodies bump into and casts find; as a trigger it only reports what passes through it.</summary>
public abstract class Collider : Component
{
    PhysicsSystem physics = null!;
    Matrix4x4 placedAt;
    OrientedBox box;
    bool boxIsStale = true;

    public bool IsTrigger { get; init; }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The rigid body on this object or above it; none for scenery.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>The upright box around the collider, in the world.</summary>
    public Bounds Bounds => new(Box.Center, Box.Reach * 2);

    internal ColliderShape? Shape { get; set; }

    /// <summary>Whether the collider takes part in the simulation.</summary>
    internal bool IsLive { get; private set; }

    internal bool WasResized { get; set; }

    internal ref readonly OrientedBox Box
    {
        get
        {
            var matrix = Transform.LocalToWorld;
            if (boxIsStale || matrix != placedAt)
                (box, placedAt, boxIsStale) = (Measure(), matrix, false);
            return ref box;
        }
    }

    protected override void OnEnable()
    {
        physics = PhysicsSystem.Current;
        IsLive = true;
        physics.Add(this);
    }

    protected override void OnDisable()
    {
        IsLive = false;
        physics.Remove(this);
    }

    protected override void OnDestroy() => Shape?.Release();

    private protected abstract OrientedBox Measure();

    private protected void Resized() => boxIsStale = WasResized = true;
}
