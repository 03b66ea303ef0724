namespace Corvantis.Playtest;

/// <summary>
/// Keeps the car on its line as a person does. The car's own place and slide across the road are seen a moment late,
/// so the driver reckons where the car must be by now from that late picture and the keys that its hands have held
/// since, as a player who knows the car does, and steers so that the car would come to rest on the line just ahead. It
/// corrects in single moves: once a correction is made it waits to see what came of it before it makes the next.
/// </summary>
/// <param name="delay">Seconds between the car moving and the driver seeing it move.</param>
public sealed class LineKeeping(float delay)
{
    /// <summary>Seconds ahead at which the line is read, to be compared with where the car would come to rest.</summary>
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

    /// <summary>Seconds that the slide takes to die away after a full turn of the wheels, and more.</summary>
    private const float Coasting = 0.4f;

    private const float Frame = 1 / 60f;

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
            return Coasted(Reckoned());
        }
    }

    /// <summary>The steering for the line of <paramref name="course"/>: negative for left, positive for right.</summary>
    public int Steer(Course course)
    {
        float error = course.At(course.Age + Aim) - Coasted(Reckoned());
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

    /// <summary>Where the car must be now, how it slides and how far its wheels are turned: as seen a delay ago, carried
    /// on by the keys held since.</summary>
    private Motion Reckoned()
    {
        double now = felt[newest].Time;
        int seen = newest;
        for (int back = 1; back < count && felt[seen].Time > now - delay; back++)
        {
            seen = (newest - back + Kept) % Kept;
        }

        var (time, x, slide, speed, _) = felt[seen];

        // The wheels as they were when the car was seen, turned in as far as the keys held just before had taken them.
        var motion = new Motion(x, slide, 0);
        for (double moment = time - TurnIn; moment < time; moment += Frame)
        {
            motion = motion with { Wheels = motion.Turned(SteeringAt(moment - KeyLag, seen), Frame) };
        }

        for (int index = seen; index != newest; index = (index + 1) % Kept)
        {
            int next = (index + 1) % Kept;
            motion = motion.After(SteeringAt(time - KeyLag, index), speed, (float)(felt[next].Time - time));
            time = felt[next].Time;
        }

        return motion;
    }

    /// <summary>Where the car would come to rest across the road if the hands let go now.</summary>
    private float Coasted(Motion motion)
    {
        float speed = felt[newest].Speed;
        for (float time = 0; time < Coasting; time += Frame)
        {
            // A key let go now still tells for a moment.
            motion = motion.After(time < KeyLag ? steering : 0, speed, Frame);
        }

        return motion.X;
    }

    /// <summary>The car across the road as the driver reckons it: where it is, how it slides, how far its wheels are turned.</summary>
    private readonly record struct Motion(float X, float Slide, float Wheels)
    {
        /// <summary>The car a step later, with the wheels going where <paramref name="steering"/> takes them.</summary>
        public Motion After(int steering, float speed, float step)
        {
            float wheels = Turned(steering, step);
            float build = (Build + (BuildPerSpeed * speed)) * wheels;
            float fading = Slide * (1 - MathF.Abs(wheels)) / (Fading + (FadingPerSpeed * speed));
            float most = MostSlidePerSpeed * speed;
            float slide = Scalar.Clamp(Slide + (step * (build - fading)), -most, most);
            return new(X + (slide * step), slide, wheels);
        }

        /// <summary>The wheels turned a step further toward where <paramref name="steering"/> takes them.</summary>
        public float Turned(int steering, float step) => Wheels + Scalar.Clamp(steering - Wheels, -step / TurnIn, step / TurnIn);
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
