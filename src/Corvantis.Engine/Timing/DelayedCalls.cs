/*
 * Keeps pending calls in the order they were added, and World.Step runs the due ones once a frame
 * through RunDue. Cancel only marks calls as over; they are dropped after the walk, so an action
 * may add or cancel calls while RunDue is going through the list.
 */
namespace Corvantis.Engine.Timing;

/// <summary>Calls that wait on the game clock, once or repeatedly.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new(owner, action, interval) { Due = World.Current.Clock.Elapsed + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            call.Over |= call.Matches(owner, action);
        }
    }

    public void RunDue()
    {
        double now = World.Current.Clock.Elapsed;
        // A call added by an action waits for the next RunDue, even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Over || call.Due > now)
            {
                continue;
            }

            call.Over = call.Interval is null;
            // Stepping from the old due time avoids drift. Due at 1.0 with an interval of 0.1, a
            // call run at 1.25 is next due at 1.1, so it catches up by one run a frame.
            call.Due += call.Interval ?? 0;
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, call.Owner);
            }
        }

        calls.RemoveAll(call => call.Over);
    }

    private sealed record Call(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }

        public bool Over { get; set; }

        /// <summary>
        /// A null action matches all calls of the owner.
        /// </summary>
        public bool Matches(Component owner, Action? action) => ReferenceEquals(Owner, owner) && (action is null || Action == action);
    }
}
