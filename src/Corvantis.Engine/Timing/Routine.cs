/*
 * Drives an iterator from one wait to the next. Begin runs it at once up to its first wait; after
 * that, Resume is called with a phase and goes on only if IsDue accepts it. A nested iterator runs
 * in place of its caller, which is kept on a stack until the inner one finishes. The routine ends
 * when the outermost iterator does, on Stop, or on an exception.
 */
namespace Corvantis.Engine.Timing;

/// <summary>Work that spans frames, written as an iterator that yields <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly string expression;
    private IEnumerator<Wait> body;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> body, string expression) =>
        (Owner, this.body, this.expression) = (owner, body, expression);

    /// <summary>The name it was started under: by default that of the iterator method.</summary>
    public ReadOnlySpan<char> Name => expression.IndexOf('(') is > 0 and int bracket ? expression.AsSpan(0, bracket) : expression;

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        // The guard keeps the owner's count right, since Begin raised it once. Clearing the flag
        // is enough to halt the routine, as RunToNextWait tests it before each MoveNext.
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RoutineCount--;
        }
    }

    internal void Begin(GameClock clock)
    {
        IsRunning = true;
        Owner.RoutineCount++;
        Resume(clock, null);
    }

    /// <summary>Goes on to the next wait if the present one ends in <paramref name="phase"/>, or regardless without one.</summary>
    internal void Resume(GameClock clock, RoutinePhase? phase)
    {
        try
        {
            if (phase is not { } now || IsDue(clock, now))
            {
                RunToNextWait(clock);
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"the routine {Name} of {Owner}");
        }
    }

    /// <summary>
    /// The order of the arms matters. End-of-frame and fixed-step waits may end in the frame they
    /// began in; the third arm holds back the others until an Update phase in a different frame, so
    /// even a wait of zero seconds begun in frame 10 lasts until frame 11.
    /// </summary>
    private bool IsDue(GameClock clock, RoutinePhase phase) => wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
        _ when phase != RoutinePhase.Update || clock.Frame == waitingSince => false,
        WaitKind.Seconds => clock.Elapsed >= due,
        WaitKind.RealSeconds => clock.RealElapsed >= due,
        WaitKind.Until => ConditionHolds(),
        _ => true,
    };

    private bool ConditionHolds() => ((Func<bool>)wait.Subject!)();

    private void RunToNextWait(GameClock clock)
    {
        while (IsRunning)
        {
            if (!body.MoveNext())
            {
                if (callers is not { Count: > 0 })
                {
                    Stop();
                    return;
                }

                // The caller goes on at once, so returning from a nested iterator costs no frame.
                body = callers.Pop();
                continue;
            }

            // Two kinds do not pause here: a nested iterator is entered straight away, and an
            // Until whose condition already holds is passed over.
            wait = body.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= []).Push(body);
                body = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Kind != WaitKind.Until || !ConditionHolds())
            {
                waitingSince = clock.Frame;
                // Two seconds begun at 10.5 are due at 12.5. Real seconds are measured on the real
                // clock, which also runs on while a Foreground holds the game still.
                due = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? clock.RealElapsed : clock.Elapsed);
                return;
            }
        }
    }
}
