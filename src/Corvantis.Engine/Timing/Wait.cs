namespace Corvantis.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until after the next frame's updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Goes on at once if the condition holds already; otherwise it is asked again in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs another routine as a part of this one: stopping this one stops both.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Until a routine that runs by itself has ended or been stopped.</summary>
    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}

/// <summary>The kinds of wait.</summary>
internal enum WaitKind { Frame, EndOfFrame, FixedStep, Seconds, RealSeconds, Until, Nested }

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase { FixedStep, Update, EndOfFrame }
