/*
 * Steps the Jitter solver for one game and keeps the lists of enabled bodies and colliders that it
 * works from. A fixed step runs in strict order: exact poses, collider shapes, forces and wheels,
 * the solver, the new poses, then events. Between steps the transforms show a blend of the last
 * two poses. Link and Unlink keep a collider's Body and that body's Colliders list in agreement.
 */
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvantis.Engine.Physics;

/// <summary>One game's physics: steps the bodies, shows them smoothly between steps and raises their events.</summary>
public sealed class PhysicsSystem : EngineSystem, IBroadPhaseFilter
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly Jitter2.World solver = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    private readonly List<RigidBody> bodies = [];

    /// <summary>The solid ones come first, so that a cast which ignores triggers never looks at them.</summary>
    private readonly List<Collider> colliders = [];
    /// <summary>
    /// Bit b of entry a is set while layers a and b ignore each other: ignoring 3 and 5 sets bit 5
    /// of entry 3 and bit 3 of entry 5.
    /// </summary>
    private readonly int[] ignoredLayers = new int[32];
    private readonly CollisionEvents collisions = new();
    private readonly TriggerEvents triggers = new();
    private int solidCount;

    public PhysicsSystem()
    {
        solver.BroadPhaseFilter = this;
        solver.NarrowPhaseFilter = new LockedContacts();

        // The first step compiles the solver: better now, while loading, than in the first frame of a race.
        solver.Step(Time.FixedDelta, false);
    }

    public static PhysicsSystem Current => PerGame.Get<PhysicsSystem>();

    /// <summary>Lets the colliders of two layers pass through each other, and keeps their triggers silent.</summary>
    public void IgnoreLayers(int a, int b)
    {
        ignoredLayers[a] |= 1 << b;
        ignoredLayers[b] |= 1 << a;
    }

    public override void Shutdown() => solver.Dispose();

    public override void BeforeFixedStep()
    {
        // Undoes the blend left by BeforeUpdate, so that code in the fixed step reads simulated
        // poses.
        foreach (var body in bodies)
        {
            body.Show(1);
        }
    }

    public override void FixedStep()
    {
        // Show also picks up transforms written since the last call, which must reach the bodies
        // before they are solved.
        foreach (var body in bodies)
        {
            body.Show(1);
        }

        foreach (var collider in Colliders(Triggers.Ignore))
        {
            // A collider moved out of its body's hierarchy has to find its new owner before its
            // shape is refreshed.
            if (collider.Body is { } owner && !collider.Transform.IsWithin(owner.Transform))
            {
                Link(collider);
            }

            (collider.Shape ??= new ColliderShape(collider, solver)).Refresh();
        }

        foreach (var body in bodies)
        {
            body.BeforeSolving(Time.FixedDelta);
        }

        solver.Step(Time.FixedDelta, false);

        foreach (var body in bodies)
        {
            body.AfterSolving();
        }

        // Both searches finish before any listener runs, since a listener may add or remove
        // colliders and so upset the spans being read.
        collisions.Find(bodies);
        triggers.Find(this, Colliders(Triggers.Ignore), Colliders(Triggers.Include)[solidCount..]);
        triggers.Raise();
        collisions.Raise();
    }

    public override void BeforeUpdate()
    {
        foreach (var body in bodies)
        {
            body.Show(Time.FixedFraction);
        }
    }

    internal LayerMask LayersTouching(int layer) => new(~ignoredLayers[layer]);

    internal bool MayTouch(Collider a, Collider b) => LayersTouching(a.Object.Layer).Contains(b.Object.Layer);

    /// <summary>
    /// A view into the list's own storage, so don't hold it across Add or Remove. With 5 solids and
    /// 2 triggers, Ignore gives the first 5 and Include all 7.
    /// </summary>
    internal ReadOnlySpan<Collider> Colliders(Triggers triggers) =>
        CollectionsMarshal.AsSpan(colliders)[..(triggers == Triggers.Ignore ? solidCount : colliders.Count)];

    internal void Add(Collider collider)
    {
        // A solid goes in at the boundary and pushes the triggers back by one; a trigger goes at
        // the end.
        colliders.Insert(collider.IsTrigger ? colliders.Count : solidCount++, collider);
        Link(collider);
    }

    internal void Remove(Collider collider)
    {
        if (colliders.Remove(collider) && !collider.IsTrigger)
        {
            solidCount--;
        }

        Unlink(collider);
    }

    internal void Add(RigidBody body)
    {
        bodies.Add(body);
        // Colliders added before their body found no owner then, so they are claimed here.
        foreach (var collider in colliders)
        {
            if (collider.Body is null && collider.Transform.IsWithin(body.Transform))
            {
                Link(collider);
            }
        }
    }

    /// <summary>Colliders that outlive their body stay where they are, as scenery.</summary>
    internal void Remove(RigidBody body)
    {
        bodies.Remove(body);
        while (body.Colliders.Count > 0)
        {
            Unlink(body.Colliders[^1]);
        }
    }

    internal SolverBody CreateSolverBody(float friction)
    {
        // Gravity and damping stay off because RigidBody applies its own gravity and drag before
        // each solve.
        var body = solver.CreateRigidBody();
        (body.AffectedByGravity, body.EnableCcd, body.Damping, body.Friction) = (false, true, (0, 0), friction);
        return body;
    }

    internal void DestroySolverBody(SolverBody body) => solver.Remove(body);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        MayTouch(((ColliderShape)a).Collider, ((ColliderShape)b).Collider);

    private void Link(Collider collider)
    {
        Unlink(collider);
        // A body that isn't registered doesn't count, which leaves the collider without one, as
        // scenery.
        if (collider.Object.GetInParents<RigidBody>() is { } body && bodies.Contains(body))
        {
            collider.Body = body;
            body.Colliders.Add(collider);
        }
    }

    private static void Unlink(Collider collider)
    {
        collider.Shape?.Detach();
        collider.Body?.Colliders.Remove(collider);
        collider.Body = null;
    }
}
