using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvantis.Engine.Physics;

/// <summary>One game's physics: steps the bodies, shows them smoothly between steps and raises their events.</summary>
public sealed class PhysicsSystem : EngineSystem, IBroadPhaseFilter, IDisposable
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    readonly Jitter2.World solver = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    readonly List<RigidBody> bodies = [];

    /// <summary>The solid ones come first, so that a cast which ignores triggers never looks at them.</summary>
    readonly List<Collider> colliders = [];
    readonly int[] ignoredLayers = new int[32];
    readonly CollisionEvents collisions = new();
    readonly TriggerEvents triggers = new();
    int solidCount;

    public PhysicsSystem()
    {
        solver.BroadPhaseFilter = this;
        solver.NarrowPhaseFilter = null;

        // The first step compiles the solver: better now, while loading, than in the first frame of a race.
        solver.Step(0.02f, false);
    }

    public static PhysicsSystem Current => PerGame.Get<PhysicsSystem>();

    /// <summary>Lets the colliders of two layers pass through each other, and keeps their triggers silent.</summary>
    public void IgnoreLayers(int a, int b)
    {
        ignoredLayers[a] |= 1 << b;
        ignoredLayers[b] |= 1 << a;
    }

    public void Dispose() => solver.Dispose();

    protected override void BeforeFixedStep()
    {
        foreach (var body in bodies)
            body.Show(1);
    }

    protected override void FixedStep()
    {
        foreach (var body in bodies)
            body.Show(1);
        foreach (var collider in Colliders(Triggers.Ignore))
            (collider.Shape ??= new ColliderShape(collider, solver)).Refresh();
        foreach (var body in bodies)
            body.BeforeSolving(Time.FixedDelta);

        solver.Step(Time.FixedDelta, false);

        foreach (var body in bodies)
            body.AfterSolving();
        collisions.Find(bodies);
        triggers.Find(this, Colliders(Triggers.Ignore), Colliders(Triggers.Include)[solidCount..]);
        triggers.Raise();
        collisions.Raise();
    }

    protected override void AfterFixedSteps()
    {
        foreach (var body in bodies)
            body.Show(Time.FixedProgress);
    }

    internal int LayersTouching(int layer) => ~ignoredLayers[layer];

    internal bool MayTouch(Collider a, Collider b) => (ignoredLayers[a.SceneObject.Layer] & (1 << b.SceneObject.Layer)) == 0;

    internal ReadOnlySpan<Collider> Colliders(Triggers triggers) =>
        CollectionsMarshal.AsSpan(colliders)[..(triggers == Triggers.Ignore ? solidCount : colliders.Count)];

    internal void Add(Collider collider)
    {
        colliders.Insert(collider.IsTrigger ? colliders.Count : solidCount++, collider);
        Link(collider);
    }

    internal void Remove(Collider collider)
    {
        if (colliders.Remove(collider) && !collider.IsTrigger)
            solidCount--;
        Unlink(collider);
    }

    internal void Add(RigidBody body)
    {
        bodies.Add(body);
        foreach (var collider in colliders)
        {
            if (collider.Body is null && collider.Transform.IsChildOf(body.Transform))
                Link(collider);
        }
    }

    /// <summary>Colliders that outlive their body stay where they are, as scenery.</summary>
    internal void Remove(RigidBody body)
    {
        bodies.Remove(body);
        while (body.Colliders.Count > 0)
            Unlink(body.Colliders[^1]);
    }

    internal SolverBody CreateSolverBody(float friction)
    {
        var body = solver.CreateRigidBody();
        (body.AffectedByGravity, body.EnableCcd, body.Damping, body.Friction) = (false, true, (0, 0), friction);
        return body;
    }

    internal void DestroySolverBody(SolverBody body) => solver.Remove(body);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        MayTouch(((ColliderShape)a).Collider, ((ColliderShape)b).Collider);

    void Link(Collider collider)
    {
        Unlink(collider);
        if (collider.GetInParents<RigidBody>() is { } body && bodies.Contains(body))
        {
            collider.Body = body;
            body.Colliders.Add(collider);
        }
    }

    static void Unlink(Collider collider)
    {
        collider.Shape?.Detach();
        collider.Body?.Colliders.Remove(collider);
        collider.Body = null;
    }
}
