namespace Corvantis.Engine.Physics;

/// <summary>A volume that bodies bump into and casts find; as a trigger it only reports what passes through it.</summary>
public abstract class Collider : Component
{
    private PhysicsSystem physics = null!;
    private int measuredVersion;
    private OrientedBox box;
    private bool boxIsStale = true;

    public bool IsTrigger { get; init; }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The rigid body on this object or above it; none for scenery.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>The upright box around the collider, in the world.</summary>
    public Bounds Bounds => new(Box.Center - Box.Reach, Box.Center + Box.Reach);

    internal ColliderShape? Shape { get; set; }

    internal bool WasResized { get; set; }

    internal ref readonly OrientedBox Box
    {
        get
        {
            if (boxIsStale || Transform.Version != measuredVersion)
            {
                (box, measuredVersion, boxIsStale) = (Measure(), Transform.Version, false);
            }

            return ref box;
        }
    }

    protected override void OnEnable()
    {
        physics = PhysicsSystem.Current;
        physics.Add(this);
    }

    protected override void OnDisable() => physics.Remove(this);

    protected override void OnDestroy() => Shape?.Release();

    private protected abstract OrientedBox Measure();

    private protected void Resized() => boxIsStale = WasResized = true;
}
