namespace Corvantis.Playtest;

/// <summary>
/// Keeps the car on its line as a person does. The car's own place and slide across the road are seen a moment late,
/// so the driver reckons where the car must be by now from that late picture and the keys that its hands have held
/// since, as a player who knows the car does, and steers for where the line will be just ahead of that. It corrects in
/// single moves: once a correction is made it waits to see what came of it before it makes the next.
/// </summary>
/// <param name="delay">Seconds between the car moving and the driver seeing it move.</param>
public sealed class LineKeeping(float delay)
{
    /// <summary>Seconds ahead at which where the car is going is compared with where the line will be.</summary>
    private const float Aim = 0.1f;

    /// <summary>Metres off the line at which a correction starts, and at which it is over.</summary>
    private const float Start = 0.15f;

    private const float Done = 0.05f;

    // The feel of the car, only rough, as a player's is: a steering key starts the slide across the road a moment after
    // it is pressed and builds it while held, and the slide dies away soon after the key is let go.
    private const float KeyLag = 0.05f;
    private const float Build = 40;
    private const float Fading = 0.2f;

    // About a second of frames at the game's sixty a second: well over the slowest eyes. Far more frames a second would
    // shorten the delay, as the oldest note would then be newer than the eyes allow.
    private const int Kept = 64;

    private readonly (double Time, float X, float Slide, int Steering)[] felt = new (double, float, float, int)[Kept];
    private int newest = -1;
    private int count;
    private int steering;
    private double waitUntil;

    /// <summary>Sees the car as it is now, to be known a delay later, and notes the steering held; call once a frame.</summary>
    public void Watch(QV_GamePlayHandler race, int held)
    {
        var car = race.playerHandler.rigid;
        newest = (newest + 1) % Kept;
        felt[newest] = (Time.RealElapsed, car.Position.X, car.Velocity.X, held);
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>The steering for the line of <paramref name="course"/>: negative for left, positive for right.</summary>
    public int Steer(Course course)
    {
        var (x, slide) = Reckoned();
        float error = course.At(course.Age + Aim) - (x + (slide * Aim));
        double now = felt[newest].Time;
        if (steering != 0 && error * steering < Done)
        {
            (steering, waitUntil) = (0, now + delay);
        }

        if (steering == 0 && now >= waitUntil && MathF.Abs(error) > Start)
        {
            steering = Math.Sign(error);
        }

        return steering;
    }

    /// <summary>Where the car must be now and how it slides: as seen a delay ago, carried on by the keys held since.</summary>
    private (float X, float Slide) Reckoned()
    {
        double now = felt[newest].Time;
        int seen = newest;
        for (int back = 1; back < count && felt[seen].Time > now - delay; back++)
        {
            seen = (newest - back + Kept) % Kept;
        }

        var (time, x, slide, _) = felt[seen];
        for (int index = seen; index != newest; index = (index + 1) % Kept)
        {
            int next = (index + 1) % Kept;
            float step = (float)(felt[next].Time - time);
            slide += step * ((Build * SteeringAt(time - KeyLag, index)) - (slide / Fading));
            x += slide * step;
            time = felt[next].Time;
        }

        return (x, slide);
    }

    /// <summary>The steering held at a moment: that of the newest note at or before it, looking back from a note.</summary>
    private int SteeringAt(double moment, int from)
    {
        for (int back = 0; back < count; back++)
        {
            int index = (from - back + Kept) % Kept;
            if (felt[index].Time <= moment)
            {
                return felt[index].Steering;
            }
        }

        return 0;
    }
}
