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

    // The feel of the car, only rough, as a player's is, but fitted to how the car answers taps and holds of a
    // steering key at 20, 30 and 45 m/s: a key starts to tell a moment after it is pressed, the wheels turn in over a
    // tenth of a second, the slide then builds faster the faster the car goes and tops out at about a quarter of its
    // speed, and once the wheels are straight again the slide dies away within a tenth of a second or so.
    private const float KeyLag = 0.05f;
    private const float TurnIn = 0.1f;
    private const float Build = 7;
    private const float BuildPerSpeed = 0.42f;
    private const float Fading = 0.04f;
    private const float FadingPerSpeed = 0.0014f;
    private const float MostSlidePerSpeed = 0.29f;

    // About a second of frames at the game's sixty a second: well over the slowest eyes. Far more frames a second would
    // shorten the delay, as the oldest note would then be newer than the eyes allow.
    private const int Kept = 64;

    private readonly (double Time, float X, float Slide, float Speed, int Steering)[] felt = new (double, float, float, float, int)[Kept];
    private int newest = -1;
    private int count;
    private int steering;
    private double waitUntil;

    /// <summary>Sees the car as it is now, to be known a delay later, and notes the steering held; call once a frame.</summary>
    public void Watch(QV_GamePlayHandler race, int held)
    {
        var car = race.playerHandler.rigid;
        newest = (newest + 1) % Kept;
        felt[newest] = (Time.RealElapsed, car.Position.X, car.Velocity.X, car.Velocity.Z, held);
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>Where across the road the car must be coming to rest, as far as the driver can tell.</summary>
    public float Settling
    {
        get
        {
            var (x, slide) = Reckoned();
            return Coasted(x, slide);
        }
    }

    /// <summary>The steering for the line of <paramref name="course"/>: negative for left, positive for right.</summary>
    public int Steer(Course course)
    {
        var (x, slide) = Reckoned();
        float error = course.At(course.Age + Aim) - Coasted(x, slide);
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

        var (time, x, slide, speed, _) = felt[seen];

        // The wheels as they were when the car was seen, turned in as far as the keys held just before had taken them.
        float wheels = 0;
        for (double moment = time - TurnIn; moment < time; moment += 1 / 60.0)
        {
            wheels = Turned(wheels, SteeringAt(moment - KeyLag, seen), 1 / 60f);
        }

        for (int index = seen; index != newest; index = (index + 1) % Kept)
        {
            int next = (index + 1) % Kept;
            float step = (float)(felt[next].Time - time);
            wheels = Turned(wheels, SteeringAt(time - KeyLag, index), step);
            float build = (Build + (BuildPerSpeed * speed)) * wheels;
            float fading = slide * (1 - MathF.Abs(wheels)) / (Fading + (FadingPerSpeed * speed));
            float most = MostSlidePerSpeed * speed;
            slide = Scalar.Clamp(slide + (step * (build - fading)), -most, most);
            x += slide * step;
            time = felt[next].Time;
        }

        return (x, slide);
    }

    /// <summary>Where the car would come to rest across the road if the hands let go now.</summary>
    private float Coasted(float x, float slide)
    {
        float speed = felt[newest].Speed;
        float wheels = steering;
        for (float time = 0; time < 0.4f; time += 1 / 60f)
        {
            wheels = Turned(wheels, time < KeyLag ? steering : 0, 1 / 60f);
            float build = (Build + (BuildPerSpeed * speed)) * wheels;
            float fading = slide * (1 - MathF.Abs(wheels)) / (Fading + (FadingPerSpeed * speed));
            slide += (build - fading) / 60;
            x += slide / 60;
        }

        return x;
    }

    /// <summary>The wheels turned a step further toward where <paramref name="steering"/> takes them.</summary>
    private static float Turned(float wheels, int steering, float step) =>
        wheels + Scalar.Clamp(steering - wheels, -step / TurnIn, step / TurnIn);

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
