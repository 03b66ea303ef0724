namespace Corvantis.Playtest;

/// <summary>
/// Drives as a person does: it sees the road only so far ahead and looks again only now and then, its hands do what it
/// meant a moment late and press keys at most ten times a second, it sees its own car late too and keeps its line by
/// aiming ahead, it misreads distances and speeds, it cannot see a car hidden behind another, and once in a while it
/// takes a car to be somewhere that it is not and goes for a gap that is not there.
/// </summary>
public sealed class PersonDriver(int seed) : Robot
{
    /// <summary>Seconds from one key press to the next, at the quickest.</summary>
    public const float PressInterval = 0.1f;

    /// <summary>The longest that the hands take to do what the eyes saw.</summary>
    public const float SlowestReaction = 0.35f;

    /// <summary>The shortest time from seeing something new on the road to doing something about it.</summary>
    public const float QuickestReaction = 0.25f;

    /// <summary>How many metres down the road the driver sees.</summary>
    public const float Sight = 120;

    // Seconds from the car moving across the road to the driver seeing it move.
    private const float QuickestEyes = 0.15f;
    private const float SlowestEyes = 0.3f;

    private const float LookInterval = 0.25f;

    /// <summary>Metres from the middle of the lane kept on an empty road beyond which the car is taken to be in another.</summary>
    private const float KeptLaneReach = 2.1f;

    /// <summary>About one look in this many takes a car ahead to be elsewhere, and holds to that until it is passed.</summary>
    private const int LooksPerMisjudgement = 40;
    private const float MisjudgedNear = 60;
    private const float MisjudgedMin = 0.4f;
    private const float MisjudgedMax = 0.9f;

    private readonly RandomSource random = new(seed);
    private readonly RoadView view = new(Sight);
    private readonly Eyesight eyes = new(seed + 1);
    private readonly RoutePlanner planner = new();
    private readonly Queue<Course> seen = new();
    private readonly Stack<Course> spare = new();
    private Course? course;
    private LineKeeping line = new(QuickestEyes);
    private float sinceLook;
    private QV_GamePlayHandler? lastRace;
    private float reaction;
    private double lastPress = double.NegativeInfinity;
    private (QV_TrafficCar Car, float Shift)? misjudged;

    /// <summary>The other cars as the driver took them at its last look.</summary>
    public IReadOnlyList<Obstacle> Seen => view.Obstacles;

    protected override void Drive(QV_GamePlayHandler race)
    {
        if (race != lastRace)
        {
            NewRace(race);
        }

        sinceLook += Time.Delta;
        if (sinceLook >= LookInterval)
        {
            sinceLook = 0;
            view.Look(race, Course.NearMissWorth(race));
            eyes.Read(view, race, Sight);
            Misjudge();
            var next = spare.Count > 0 ? spare.Pop() : new Course();
            next.Choose(view, planner, race);
            seen.Enqueue(next);
        }

        foreach (var pending in seen)
        {
            pending.Age += Time.Delta;
        }

        if (course is not null)
        {
            course.Age += Time.Delta;
        }

        line.Watch(race, Steering);

        // What was seen is acted on a reaction later.
        while (seen.TryPeek(out var next) && next.Age >= reaction)
        {
            if (course is not null)
            {
                spare.Push(course);
            }

            var previous = course;
            course = seen.Dequeue();

            // With nothing on the road a person keeps to the middle of their lane, rather than chase each new plan's
            // rounding of where their own car happened to be at the look.
            if (course.Open)
            {
                course.HoldAt(LaneKept(race, previous is { Open: true } ? previous.At(0) : null));
            }
        }

        if (course is not null)
        {
            Hold(Intent.Keeping(course.Pace, line.Steer(course), view.Velocity.Y));
        }
    }

    protected override bool MayChange(Key key, bool down)
    {
        if (!down)
        {
            return true;
        }

        if (Time.RealElapsed - lastPress < PressInterval)
        {
            return false;
        }

        lastPress = Time.RealElapsed;
        return true;
    }

    /// <summary>What was seen and meant in the last race is of no use in this one; the first look comes at once.</summary>
    private void NewRace(QV_GamePlayHandler race)
    {
        lastRace = race;
        while (seen.TryDequeue(out var old))
        {
            spare.Push(old);
        }

        if (course is not null)
        {
            spare.Push(course);
        }

        (course, misjudged, sinceLook) = (null, null, LookInterval);
        reaction = random.Range(QuickestReaction, SlowestReaction);
        line = new(random.Range(QuickestEyes, SlowestEyes));
        eyes.Forget();
    }

    /// <summary>The middle of the lane that the car is coming to rest in, or of <paramref name="kept"/> while it is near.</summary>
    private float LaneKept(QV_GamePlayHandler race, float? kept)
    {
        float settling = line.Settling;
        if (kept is { } held && MathF.Abs(held - settling) < KeptLaneReach)
        {
            return held;
        }

        var lanes = race.trafficPooling;
        return lanes.lines.Length == 0
            ? settling
            : Enumerable.Range(0, lanes.lines.Length).Select(lanes.LaneX).MinBy(x => MathF.Abs(x - settling));
    }

    /// <summary>Now and then a car just ahead is taken to be a little to one side, until the driver is past it.</summary>
    private void Misjudge()
    {
        int index = misjudged is { } wrong ? view.Obstacles.FindIndex(seen => seen.Car == wrong.Car) : -1;
        if (index < 0 || view.Obstacles[index].Centre.Y < 0)
        {
            (index, misjudged) = (-1, null);
        }

        if (misjudged is null && random.Range(0, LooksPerMisjudgement) == 0)
        {
            index = view.Obstacles.FindIndex(seen => seen.Car is not null && seen.Centre.Y is > 0 and < MisjudgedNear);
            if (index >= 0)
            {
                float side = random.Value < 0.5f ? -1 : 1;
                misjudged = (view.Obstacles[index].Car!, side * random.Range(MisjudgedMin, MisjudgedMax));
            }
        }

        if (index >= 0 && misjudged is { } taken)
        {
            var obstacle = view.Obstacles[index];
            view.Obstacles[index] = obstacle with { Centre = obstacle.Centre + new Vector2(taken.Shift, 0) };
        }
    }
}
