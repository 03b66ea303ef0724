using System.Runtime.CompilerServices;

namespace Corvantis.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Lets the many components without routines skip the scheduler when they are switched off.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait, and on from there in later frames. It ends when its object is deactivated or
    /// destroyed, not when the component is disabled. <c>StartRoutine(Fade(2))</c> is named "Fade".
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body, [CallerArgumentExpression(nameof(body))] string name = "")
    {
        var routine = new Routine(this, body, name);
        if (owner is { ActiveInHierarchy: true, World: { } world })
        {
            world.Routines.Start(routine);
        }
        else
        {
            Log.Warning($"The routine {routine.Name} cannot start: {this} is inactive.");
        }

        return routine;
    }

    /// <summary>Stops every routine of that name on this component.</summary>
    public void StopRoutine(string name)
    {
        if (RoutineCount > 0)
        {
            Object.World!.Routines.Stop(this, name);
        }
    }

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
        {
            Object.World!.Routines.Stop(this, null);
        }
    }

    /// <summary>Calls <paramref name="action"/> after seconds of game time, also on an inactive object.</summary>
    public void CallAfter(float delay, Action action) => World.Current.Calls.Add(this, action, delay, null);

    public void CallRepeatedly(float delay, float interval, Action action) => World.Current.Calls.Add(this, action, delay, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => owner?.World?.Calls.Cancel(this, action);
}
