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

    [Fact]
    public void It_thinks_of_a_car_gone_behind_another_where_it_was_seen_and_forgets_it_after_a_while()
    {
        StartOnEmptyRoad();
        Launch(Traffic.LaneX(1), Speed);
        var tall = PlaceAlongside(lane: 0, metresAhead: 14, Traffic._trafficCars.MaxBy(car => car.bodyCollider.Bounds.Size.Y));
        var slipping = PlaceAlongside(lane: 1, metresAhead: 22);
        var (view, eyes) = (new RoadView(PersonDriver.Sight), new Eyesight(seed: 4));
        int LookFor(QV_TrafficCar car)
        {
            view.Look(Race, nearMissWorth: 0);
            eyes.Read(view, Race, PersonDriver.Sight);
            return view.Obstacles.FindIndex(seen => seen.Car == car);
        }

        Assert.True(LookFor(slipping) >= 0);

        // It moves in behind the tall one, where a fresh car would not be seen at all, and both stay in that lane.
        float seenAt = slipping.Transform.Position.X;
        slipping.currentLine = tall.currentLine;
        void Drive(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                foreach (var car in (QV_TrafficCar[])[tall, slipping])
                {
                    (car.Transform.Position, car.changingLines) = (car.Transform.Position with { X = Player.Transform.Position.X }, default);
                }

                Game.RunFrames(1);
            }
        }

        Drive(15);
        int held = LookFor(slipping);
        Assert.True(held >= 0);
        float truth = slipping.bodyCollider.Bounds.Center.Z - Player.Transform.Position.Z;
        Assert.InRange(view.Obstacles[held].Centre.Y, truth - 3, truth + 3);
        Assert.Equal(seenAt, view.Obstacles[held].Centre.X, 0.2f);

        Drive(120);
        Assert.Equal(-1, LookFor(slipping));
    }

    [Fact]
    public void It_now_and_then_takes_a_car_ahead_to_be_a_little_to_one_side_and_holds_to_that()
    {
        // A driver whose first misjudgement comes early in the race.
        var early = new PersonDriver(seed: 6);
        StartOnEmptyRoad(driver: early);
        Launch(Traffic.LaneX(1), Speed);
        int lane = OwnLane() > 0 ? OwnLane() - 1 : OwnLane() + 1;
        var car = PlaceCar(lane, metresAhead: 40, Player.rigid.Velocity.Z);
        var misses = new List<float>();
        for (int frame = 0; frame < 1800 && misses.Count < 30; frame++)
        {
            // Kept just ahead in its lane, in plain sight, however the driver goes.
            car.Transform.Position = new(Traffic.LaneX(lane), car.Transform.Position.Y, Player.Transform.Position.Z + 40);
            car.SetSpeed(Player.rigid.Velocity.Z);
            Game.RunFrames(1);
            int index = early.Seen.ToList().FindIndex(seen => seen.Car == car);
            float miss = index < 0 ? 0 : MathF.Abs(early.Seen[index].Centre.X - car.bodyCollider.Bounds.Center.X);
            if (misses.Count > 0 || miss > 0.2f)
            {
                misses.Add(miss);
            }
        }

        Assert.Equal(30, misses.Count);
        Assert.InRange(misses.Min(), 0.35f, 0.95f);
        Assert.InRange(misses.Max() - misses.Min(), 0, 0.05f);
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

    /// <summary>Every driver, not one picked, keeps its hands still most of the time on an empty road and does not weave.</summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(4, 5, 6)]
    [InlineData(7, 8, 9)]
    [InlineData(10, 11, 12)]
    public void It_keeps_a_steady_line_on_an_empty_road_with_its_hands_mostly_still(params int[] seeds)
    {
        foreach (int seed in seeds)
        {
            StartOnEmptyRoad(driver: new PersonDriver(seed));
            Launch(Traffic.LaneX(OwnLane()), Speed);
            Game.RunFrames(60);
            var (still, presses, xs) = (0, 0, new List<float>());
            for (int frame = 0; frame < 540; frame++)
            {
                Game.RunFrames(1);
                still += Controls.IsHeld(Key.Left) || Controls.IsHeld(Key.Right) ? 0 : 1;
                presses += Controls.WasPressed(Key.Left) || Controls.WasPressed(Key.Right) ? 1 : 0;
                xs.Add(Player.Transform.Position.X);
            }

            Assert.True(still > 540 * 3 / 4, $"driver {seed} had its hands still for only {still} of 540 frames");
            Assert.True(presses <= 8, $"driver {seed} pressed a steering key {presses} times in nine seconds");
            Assert.True(xs.Max() - xs.Min() < 0.4f, $"driver {seed} weaved over {xs.Max() - xs.Min():0.00} m");
        }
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
