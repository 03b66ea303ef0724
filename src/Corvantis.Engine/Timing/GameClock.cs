namespace Corvantis.Engine.Timing;

/// <summary>Turns the host's frame times into game time and fixed steps.</summary>
internal sealed class GameClock
{
    /// <summary>A longer frame slows the game down rather than have it jump ahead.</summary>
    private const float LongestFrame = 0.25f;

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 0.02f;

    public int Frame { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public double FixedElapsed { get; private set; }

    public double SceneLoadedAt { get; set; }

    public bool InFixedStep { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        BeginStillFrame(realSeconds);
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Elapsed += Delta;
    }

    /// <summary>A frame in which only real time passes.</summary>
    public void BeginStillFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealElapsed += realSeconds;
        Delta = 0;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = FixedElapsed + FixedDelta <= Elapsed;
        if (InFixedStep)
        {
            FixedElapsed += FixedDelta;
        }

        return InFixedStep;
    }

    public void EndFixedStep() => InFixedStep = false;
}
