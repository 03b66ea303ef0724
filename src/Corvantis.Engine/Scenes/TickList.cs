/*
 * Starts components and runs their per-frame callbacks. A component waits in a queue until
 * RunStarts hands it to StartIfDue along with this list; Add then enters it in one lane for each
 * callback, and Run walks a single lane. A component holds its own index for each lane, reached
 * through TickSlot, so Remove blanks the entry without searching or shifting others. Blanks are
 * closed up only when the lane next runs.
 */
namespace Corvantis.Engine.Scenes;

/// <summary>The running components in the order they started, safe to change while it is walked.</summary>
/// <remarks>
/// Each of the three updates keeps its own list. Most components override none of them, so a component leaves a list
/// the first time that its call lands in the empty method of <see cref="Component"/>.
/// </remarks>
internal sealed class TickList
{
    private readonly Queue<Component> awaitingStart = [];
    private readonly Lane fixedUpdates = new(Callback.FixedUpdate), updates = new(Callback.Update), lateUpdates = new(Callback.LateUpdate);

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void Add(Component component)
    {
        fixedUpdates.Add(component);
        updates.Add(component);
        lateUpdates.Add(component);
    }

    public void Remove(Component component)
    {
        fixedUpdates.Remove(component);
        updates.Remove(component);
        lateUpdates.Remove(component);
    }

    public void RunStarts()
    {
        // Draining by TryDequeue also takes in components that are queued while others start, so
        // they are handled in this same call.
        while (awaitingStart.TryDequeue(out var component))
        {
            component.StartIfDue(this);
        }
    }

    public void Run(Callback callback) =>
        (callback switch
        {
            Callback.FixedUpdate => fixedUpdates,
            Callback.Update => updates,
            Callback.LateUpdate => lateUpdates,
            _ => throw new ArgumentOutOfRangeException(nameof(callback)),
        }).Run();

    private sealed class Lane(Callback callback)
    {
        private readonly List<Component?> running = [];
        private int holes;

        public void Add(Component component)
        {
            if (!component.Skips(callback))
            {
                component.TickSlot(callback) = running.Count;
                running.Add(component);
            }
        }

        public void Remove(Component component)
        {
            ref int slot = ref component.TickSlot(callback);
            // A negative slot means the component is not in the lane, so removing it twice neither
            // blanks a stranger's entry nor miscounts the holes.
            if (slot >= 0)
            {
                running[slot] = null;
                slot = -1;
                holes++;
            }
        }

        public void Run()
        {
            CloseHoles();
            // The count is taken once: a component added during the walk is first called in the
            // next run, and one removed during it reads as null.
            for (int i = 0, count = running.Count; i < count; i++)
            {
                if (running[i] is { } component)
                {
                    component.Call(callback);
                    if (component.Skips(callback))
                    {
                        Remove(component);
                    }
                }
            }
        }

        private void CloseHoles()
        {
            if (holes == 0)
            {
                return;
            }

            // Slots are rewritten as entries move, or a later Remove would blank the wrong
            // component. With [A, null, C], A keeps 0, C moves to 1, and the one entry left at the
            // end is cut off.
            int kept = 0;
            for (int i = 0; i < running.Count; i++)
            {
                if (running[i] is { } component)
                {
                    component.TickSlot(callback) = kept;
                    running[kept++] = component;
                }
            }

            running.RemoveRange(kept, running.Count - kept);
            holes = 0;
        }
    }
}
