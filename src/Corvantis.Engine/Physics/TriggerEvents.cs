using System.Runtime.InteropServices;

namespace Corvantis.Engine.Physics;

/// <summary>Finds which solid colliders are inside which triggers and raises enter, stay and exit on both.</summary>
internal sealed class TriggerEvents
{
    private readonly List<OrientedBox> solidBoxes = [];
    private List<(Collider Trigger, Collider Solid)> now = [], before = [];

    public void Find(PhysicsSystem physics, ReadOnlySpan<Collider> solids, ReadOnlySpan<Collider> triggers)
    {
        (now, before) = (before, now);
        now.Clear();
        solidBoxes.Clear();
        foreach (var solid in solids)
        {
            solidBoxes.Add(solid.Box);
        }

        var boxes = CollectionsMarshal.AsSpan(solidBoxes);
        foreach (var trigger in triggers)
        {
            ref readonly var volume = ref trigger.Box;
            for (var i = 0; i < solids.Length; i++)
            {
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
        foreach (var pair in before)
        {
            if (!now.Contains(pair))
            {
                Tell(pair, static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach (var pair in now)
        {
            if (!before.Contains(pair))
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
}
