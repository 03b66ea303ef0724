namespace Corvantis.Engine.Timing;

/// <summary>Resumes a game's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Begin(World.Current.Clock);
    }

    /// <summary>Stops a component's routines of one name, or all of them.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (ReferenceEquals(routine.Owner, owner) && (name is null || routine.Name.SequenceEqual(name)))
            {
                routine.Stop();
            }
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
            {
                routines[i].Resume(clock, phase);
            }
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            routines.RemoveAll(routine => !routine.IsRunning);
        }
    }
}
