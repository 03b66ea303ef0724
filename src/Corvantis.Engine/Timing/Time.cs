namespace Corvantis.Engine.Timing;

/// <summary>The current game's clocks: game time follows <see cref="Scale"/>, real time does not.</summary>
public static class Time
{
    private static readonly DateTime DefaultEpoch = new(2030, 1, 1, 12, 0, 0);

    public static float Scale { get => Clock.Scale; set => Clock.Scale = MathF.Max(0, value); }

    /// <summary>Game seconds of one fixed step.</summary>
    public static float FixedDelta { get => Clock.FixedDelta; set => Clock.FixedDelta = MathF.Max(0.001f, value); }

    public static int Frame => Clock.Frame;

    /// <summary>Game seconds of this frame; inside a fixed step, of that step.</summary>
    public static float Delta => Clock.InFixedStep ? FixedDelta : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds since the game started.</summary>
    public static float Elapsed => (float)(Clock.InFixedStep ? Clock.FixedElapsed : Clock.Elapsed);

    public static float RealElapsed => (float)Clock.RealElapsed;

    public static float SinceSceneLoad => (float)(Clock.Elapsed - Clock.SceneLoadedAt);

    public static bool InFixedStep => Clock.InFixedStep;

    /// <summary>How far the frame lies between the last fixed step (0) and the next (1).</summary>
    public static float FixedFraction => (float)((Clock.Elapsed - Clock.FixedElapsed) / FixedDelta);

    /// <summary>The local date and time on the host's wall clock.</summary>
    public static DateTime Now => World.Current.Options.WallClock?.Invoke() ?? DefaultEpoch.AddSeconds(Clock.RealElapsed);

    private static GameClock Clock => World.Current.Clock;
}
