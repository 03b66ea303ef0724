/*
 * Turns overlaps between trigger and solid boxes into enter, stay and exit calls. Find tests every
 * trigger against every solid and lists the touching pairs; Raise then compares that list with the
 * previous one and tells the listeners of both colliders. The lists swap in Find and the sets in
 * Raise, so the two must run in turn, one Raise after each Find.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvantis.Engine.Physics;

/// <summary>Finds which solid colliders are inside which triggers and raises enter, stay and exit on both.</summary>
internal sealed class TriggerEvents
{
    private readonly List<OrientedBox> solidBoxes = [];
    private readonly List<(Vector3 Center, Vector3 Reach)> solidReach = [];
    /// <summary>
    /// Each set holds the same pairs as its list: the list gives the order of calls, the set a
    /// quick lookup.
    /// </summary>
    private HashSet<(Collider Trigger, Collider Solid)> nowSet = new(PairComparer.Instance), beforeSet = new(PairComparer.Instance);
    private List<(Collider Trigger, Collider Solid)> now = [], before = [];

    public void Find(PhysicsSystem physics, ReadOnlySpan<Collider> solids, ReadOnlySpan<Collider> triggers)
    {
        (now, before) = (before, now);
        // After the swap this is the older list, so its storage is reused and the last result
        // stays in before.
        now.Clear();
        solidBoxes.Clear();
        solidReach.Clear();
        foreach (var solid in solids)
        {
            ref readonly var box = ref solid.Box;
            // Boxes and reaches are added in the order of solids, so one index serves all three.
            solidBoxes.Add(box);
            solidReach.Add((box.Center, box.Reach));
        }

        var boxes = CollectionsMarshal.AsSpan(solidBoxes);
        var reaches = CollectionsMarshal.AsSpan(solidReach);
        foreach (var trigger in triggers)
        {
            ref readonly var volume = ref trigger.Box;
            for (var i = 0; i < solids.Length; i++)
            {
                // Far apart upright boxes are most pairs, and the cheapest to rule out.
                if (Vector3.GreaterThanAny(Vector3.Abs(reaches[i].Center - volume.Center), volume.Reach + reaches[i].Reach))
                {
                    // With reaches of 2 and 2, centres 5 apart on one axis are skipped; exactly 4
                    // apart goes on to the full test.
                    continue;
                }

                // Equal bodies: two parts of one vehicle, or two pieces of scenery.
                var solid = solids[i];
                if (solid.Body != trigger.Body && volume.Overlaps(boxes[i]) && physics.MayTouch(trigger, solid))
                {
                    now.Add((trigger, solid));
                }
            }
        }
    }

    public void Raise()
    {
        (beforeSet, nowSet) = (nowSet, beforeSet);
        nowSet.Clear();
        foreach (var pair in now)
        {
            nowSet.Add(pair);
        }

        // Exits go out before any enter or stay.
        foreach (var pair in before)
        {
            if (!nowSet.Contains(pair))
            {
                Tell(pair, static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach (var pair in now)
        {
            // A new pair gets enter and then stay in the same call.
            if (!beforeSet.Contains(pair))
            {
                Tell(pair, static (listener, other) => listener.OnTriggerEnter(other));
            }

            Tell(pair, static (listener, other) => listener.OnTriggerStay(other));
        }
    }

    private static void Tell((Collider Trigger, Collider Solid) pair, Action<ITriggerListener, Collider> call)
    {
        // An earlier listener may have taken either of them out of the game.
        if (!pair.Trigger.IsRunning || !pair.Solid.IsRunning)
        {
            return;
        }

        Listeners.Tell(pair.Trigger, pair.Solid, call);
        Listeners.Tell(pair.Solid, pair.Trigger, call);
    }

    private sealed class PairComparer : IEqualityComparer<(Collider Trigger, Collider Solid)>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals((Collider Trigger, Collider Solid) x, (Collider Trigger, Collider Solid) y) =>
            ReferenceEquals(x.Trigger, y.Trigger) && ReferenceEquals(x.Solid, y.Solid);

        /// <summary>
        /// Hashes by identity, to agree with the ReferenceEquals above.
        /// </summary>
        public int GetHashCode((Collider Trigger, Collider Solid) pair) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(pair.Trigger), RuntimeHelpers.GetHashCode(pair.Solid));
    }
}
