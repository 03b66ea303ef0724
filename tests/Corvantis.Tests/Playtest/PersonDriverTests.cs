namespace Corvantis.Tests;

/// <summary>The person-like driver keeps to a person's eyes and hands: it sees only so far and not through cars, it acts
/// on what it saw a moment late, and it never presses more than ten keys a second.</summary>
public sealed class PersonDriverTests : RaceTest
{
    private const float Speed = 30;
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.H];

    private readonly PersonDriver driver = new(seed: 4);

    [Fact]
    public void It_reacts_a_moment_after_the_start_and_presses_keys_at_most_ten_times_a_second()
    {
        Start(TipoCarrera.UnSentido, driver);
        double start = Time.RealElapsed;
        var presses = new List<double>();
        while (Time.RealElapsed - start < 30 && !Player.gameOver)
        {
            Game.RunFrames(1);
            presses.AddRange(Keys.Where(Controls.WasPressed).Select(_ => Time.RealElapsed - start));
        }

        Assert.InRange(presses.Count, 20, int.MaxValue);
        Assert.InRange(presses[0], 0.25, 0.5);

        // One frame either way, as a press shows on the frame after it is made.
        var gaps = presses.Zip(presses.Skip(1), (before, after) => after - before);
        Assert.InRange(gaps.Min(), PersonDriver.PressInterval - 0.02, double.MaxValue);
        Assert.Equal(0, Player.Resets);
    }

    [Fact]
    public void It_sees_a_car_within_its_sight_but_not_one_beyond_it_and_judges_its_distance_only_roughly()
    {
        StartDriving();
        var (near, far) = (PlaceAlongside(lane: 1, metresAhead: 80), PlaceAlongside(lane: 1, metresAhead: 200));
        Game.RunFrames(20);

        Assert.DoesNotContain(driver.Seen, seen => seen.Car == far);
        float taken = Assert.Single(driver.Seen, seen => seen.Car == near).Centre.Y;
        float truth = near.bodyCollider.Bounds.Center.Z - Player.Transform.Position.Z;
        Assert.InRange(MathF.Abs(taken - truth), 0.05f, 0.1f * truth);
    }

    [Fact]
    public void It_does_not_see_a_car_hidden_behind_a_tall_one_until_it_shows_beside_it()
    {
        StartDriving();
        var tall = PlaceAlongside(lane: 0, metresAhead: 14, Traffic._trafficCars.MaxBy(car => car.bodyCollider.Bounds.Size.Y));
        var hidden = PlaceAlongside(lane: 0, metresAhead: 22);
        var open = PlaceAlongside(lane: 1, metresAhead: 22);
        Game.RunFrames(20);
        Assert.Contains(driver.Seen, seen => seen.Car == tall);
        Assert.Contains(driver.Seen, seen => seen.Car == open);
        Assert.DoesNotContain(driver.Seen, seen => seen.Car == hidden);

        // Stepped out from behind, in the next lane, it shows at once.
        hidden.Transform.Position = hidden.Transform.Position with { X = Traffic.LaneX(OwnLane() + 2) };
        Game.RunFrames(20);
        Assert.Contains(driver.Seen, seen => seen.Car == hidden);
    }

    /// <summary>Something new on the road is answered a reaction later however the look falls; its own car, an eye's delay later.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 4)]
    [InlineData(true, 8)]
    [InlineData(true, 12)]
    [InlineData(false, 0)]
    [InlineData(false, 6)]
    [InlineData(false, 11)]
    public void It_steers_for_a_car_that_turns_up_ahead_or_a_shove_aside_only_after_a_person_could(bool car, int frames)
    {
        StartDriving();
        Game.RunFrames(frames);
        if (car)
        {
            PlaceCar(OwnLane(), metresAhead: 40, speed: 5);
        }
        else
        {
            Player.Transform.Position += new Vector3(1.5f, 0, 0);
        }

        double since = Time.RealElapsed;
        while (!Controls.WasPressed(Key.Left) && !Controls.WasPressed(Key.Right) && Time.RealElapsed - since < 1.5)
        {
            Game.RunFrames(1);
        }

        float quickest = car ? PersonDriver.QuickestReaction : 0.15f;
        Assert.InRange(Time.RealElapsed - since, quickest, 1);
    }

    /// <summary>Drives on an empty road until the driver has had its hands off the steering for a second.</summary>
    private void StartDriving()
    {
        StartOnEmptyRoad(driver: driver);
        Launch(Traffic.LaneX(OwnLane()), Speed);
        int still = 0;
        for (int frame = 0; frame < 600 && still < 60; frame++)
        {
            Game.RunFrames(1);
            still = Controls.IsHeld(Key.Left) || Controls.IsHeld(Key.Right) ? 0 : still + 1;
        }

        Assert.Equal(60, still);
    }

    private int OwnLane() => Enumerable.Range(0, Traffic.lines.Length).MinBy(lane => MathF.Abs(Traffic.LaneX(lane) - Player.Transform.Position.X));

    /// <summary>A car in a lane counted from the driver's, going as fast as the driver, so that it keeps its distance.</summary>
    private QV_TrafficCar PlaceAlongside(int lane, float metresAhead, QV_TrafficCar? which = null)
    {
        var car = PlaceCar(OwnLane() + lane, metresAhead, Player.rigid.Velocity.Z);
        if (which is not null && which != car)
        {
            (car.Object.Active, which.Transform.Position, which.currentLine) = (false, car.Transform.Position, car.currentLine);
            which.OnReAligned(Player.rigid.Velocity.Z);
            which.Object.Active = true;
            which.SetSpeed(Player.rigid.Velocity.Z);
            car = which;
        }

        return car;
    }
}
