namespace Corvantis.Engine.Scenes;

/// <summary>The running components in the order they started, safe to change while it is walked.</summary>
internal sealed class TickList
{
    private readonly List<Component?> running = [];
    private readonly Queue<Component> awaitingStart = [];
    private int holes;

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void Add(Component component)
    {
        component.TickSlot = running.Count;
        running.Add(component);
    }

    public void Remove(Component component)
    {
        if (component.TickSlot >= 0)
        {
            running[component.TickSlot] = null;
            component.TickSlot = -1;
            holes++;
        }
    }

    public void RunStarts()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            component.StartIfDue(this);
        }
    }

    public void Run(Callback callback)
    {
        CloseHoles();
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i]?.Call(callback);
        }
    }

    private void CloseHoles()
    {
        if (holes == 0)
        {
            return;
        }

        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i] is { } component)
            {
                component.TickSlot = kept;
                running[kept++] = component;
            }
        }

        running.RemoveRange(kept, running.Count - kept);
        holes = 0;
    }
}
