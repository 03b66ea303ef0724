/*
 * Checks how traffic is placed ahead of the player, how its cars behave and how they are described
 * to another player's game. The tests drive the real race through the RaceTest helpers: they start
 * a race, often on an empty road, place cars by lane and distance, run game time and then read the
 * cars' state. Pool, next position and role are shared state on Traffic, which some tests
 * overwrite before they run it, so the order of steps within a test matters.
 */
using ChangingLines = Corvantis.Game.Race.QV_TrafficCar.ChangingLines;
using Mode = Corvantis.Game.Race.QV_GamePlayHandler.Mode;

namespace Corvantis.Tests;

public sealed class TrafficTests : RaceTest
{
    /// <summary>
    /// The same two waves go into every row, so only mode and races won change the result. In
    /// OneWay the leading 2s fall from three at two wins to one at six, while TimeAttack gives 2, 3
    /// with no win at all.
    /// </summary>
    [Theory]
    [InlineData(Mode.OneWay, 2, new[] { 2, 2, 2, 3 })]
    [InlineData(Mode.OneWay, 4, new[] { 2, 2, 3 })]
    [InlineData(Mode.OneWay, 6, new[] { 2, 3 })]
    [InlineData(Mode.TimeAttack, 0, new[] { 2, 3 })]
    [InlineData(Mode.TwoWay, 0, new[] { 2, 1 })]
    public void Waves_are_smaller_for_beginners_and_on_two_way_roads(Mode mode, int racesWon, int[] sizes) =>
        Assert.Equal(sizes, QV_TrafficPooling.WaveSizes([new(2, 1), new(3, 1)], mode, racesWon));

    [Fact]
    public void Every_body_is_felt_by_the_near_miss_rays_and_clears_the_road()
    {
        Enter(new(0));

        Assert.All(Traffic._trafficCars.Select(car => car.bodyCollider.Bounds), body =>
            Assert.True(body is { Min.Y: > 0.05f, Max.Y: > 1.2f, Size.X: <= 2.1f }, $"{body}"));
    }

    [Fact]
    public void With_no_car_free_a_placement_fails_and_the_waves_resume_close_by()
    {
        Start(TipoCarrera.Contrarreloj);
        // Copied before the queue is cleared, so that the same cars can be handed back in their
        // old order.
        var reserve = Traffic.inactiveCars.ToList();
        Traffic.inactiveCars.Clear();

        Assert.False(Traffic.Realign(oppositeDirection: false));
        Game.Run(2);
        reserve.ForEach(Traffic.inactiveCars.Enqueue);
        Game.RunFrames(1);

        // Assert.All passes on an empty collection, so without this line a road with no cars would
        // go unnoticed.
        Assert.NotEmpty(CarsOnRoad);
        Assert.All(CarsOnRoad, car => Assert.InRange(car.Transform.Position.Z - Player.Transform.Position.Z, 0, 250));
    }

    [Fact]
    public void Traffic_that_waited_while_the_world_moved_back_comes_on_ahead_of_the_car_and_not_on_it()
    {
        // As in the first race: the traffic waits through the lessons, then the world is moved back under the car.
        StartOnEmptyRoad();
        Launch(0, 30);
        Game.Run(12);
        Race.BackToOrigin(Player.Transform.Position.Z - 100);
        // Switched on only after the shift: earlier, cars could already be placed by the old
        // coordinates and the case would not arise.
        Traffic.Enabled = true;
        Game.Run(1);

        Assert.NotEmpty(CarsOnRoad);
        Assert.All(CarsOnRoad, car => Assert.InRange(car.Transform.Position.Z - Player.Transform.Position.Z, 100, 250));
        Assert.Empty(Race.playerHandler.collisions);
    }

    [Fact]
    public void On_a_two_way_road_the_left_lanes_come_towards_the_player()
    {
        Start(TipoCarrera.DobleSentido, new GoodDriver());

        Game.Run(15);

        // Two distinct values of a bool mean that both directions are on the road; the next check
        // alone would also pass with one.
        Assert.Equal(2, CarsOnRoad.DistinctBy(car => car.oppositeWay).Count());
        Assert.All(CarsOnRoad, car => Assert.Equal(car.Transform.Position.X < 0, car.rigid.Velocity.Z < 0));
    }

    [Fact]
    public void A_honked_car_signals_and_moves_to_the_free_side()
    {
        StartOnEmptyRoad();
        Launch(1.75f, 20);
        var car = PlaceCar(lane: 2, metresAhead: 25);
        // Takes lane 3 beside the first car, which leaves lane 1 as the side to move to.
        PlaceCar(lane: 3, metresAhead: 25);

        Game.Hold(Key.H);
        Game.RunUntil(() => car.signalLights[0].Active, 1);
        Game.Release(Key.H);
        Game.Run(4);

        Assert.Equal((1, ChangingLines.Straight, false), (car.currentLine, car.changingLines, car.signalLights[0].Active));
        Assert.Equal(Traffic.LaneX(1), car.Transform.Position.X, 0.6f);
    }

    [Fact]
    public void A_car_that_cannot_overtake_brakes_behind_a_slower_one()
    {
        StartOnEmptyRoad(TipoCarrera.DobleSentido);
        // The fast car starts 25 metres behind with 6 more speed, so it would reach the slow one
        // within the 20 seconds if it did not slow down.
        var slow = PlaceCar(lane: 3, metresAhead: 60, speed: 16);
        var fast = PlaceCar(lane: 3, metresAhead: 35, speed: 22);
        bool braked = false;

        // The brake lights may be lit only briefly, so each poll adds them to the flag. The run
        // stops early only on a crash after braking; lasting the full time is the good outcome,
        // which is why the result is ignored.
        Game.TryRunUntil(() => (braked |= fast.brakeLights.Active) && fast.immobilized, 20);

        Assert.True(braked && !fast.immobilized);
        Assert.True(fast.Transform.Position.Z < slow.Transform.Position.Z);
    }

    [Fact]
    public void A_wreck_shows_its_hazards_blinks_goes_and_comes_back_whole()
    {
        StartOnEmptyRoad();
        Launch(1.75f, 40);
        var car = PlaceCar(lane: 2, metresAhead: 12);

        Game.RunUntil(() => car.immobilized, 2);
        Assert.Equal(QV_TrafficCar.SignalsOn.All, car.signalsOn);
        // The moment matters: 1.1 seconds after the crash the renderer is off, and a second later
        // the whole object is inactive.
        Game.Run(1.1f);
        Assert.False(car.meshRenderer.Enabled);
        Game.Run(1);
        Assert.False(car.Object.Active);

        Traffic.nextTrafficPosition = Player.Transform.Position.Z + 150;
        Assert.True(Traffic.ReAlignTraffic(car, oppositeDirection: false));
        Game.Run(3);
        Assert.True(car is { immobilized: false, meshRenderer.Enabled: true, signalsOn: QV_TrafficCar.SignalsOn.Off });
        Assert.Equal(0, car.Transform.Position.Y, 0.01f);
    }
    [Fact]
    public void A_car_placed_on_the_masters_word_drives_on_and_one_that_overlaps_stays_off_the_road()
    {
        StartOnEmptyRoad();
        Log.Enabled = true;
        // Made an array at once, because the filter looks at Active and would pick other cars if
        // it ran again later. More than one colour is needed for index 1 to exist below.
        var idle = Traffic._trafficCars.Where(car => !car.Object.Active && Paints(car).colores.Length > 1).Take(2).ToArray();
        float z = Player.Transform.Position.Z + 80;
        int logged() => Game.Log.Count(entry => entry.Message == $"Car id {idle[0].myID} activated: RealignCar");

        // Each colour of the car in turn: whatever it would draw for itself as it comes on, it wears the master's.
        int colours = Paints(idle[0]).colores.Length;
        for (int colour = 0; colour < colours; colour++)
        {
            // Taken off the road each time, so that every pass is a fresh activation and adds one
            // log entry.
            idle[0].Object.Active = false;
            Traffic.RealignCar(idle[0].myID, z, Quaternion.Identity, 2, 20, colour);
            Assert.Equal(colour, Paints(idle[0]).indice);
        }

        // The car is still active here, so it is moved and repainted without a new activation:
        // with three colours the log count stays at three.
        Traffic.RealignCar(idle[0].myID, z + 10, Quaternion.Identity, 2, 20, 1);
        Assert.Equal((colours, z + 10, 1), (logged(), idle[0].Transform.Position.Z, Paints(idle[0]).indice));

        // Placed standing, it would count as a wreck at its next step and leave the road.
        Game.Run(3);
        Assert.True(idle[0] is { immobilized: false, Object.Active: true });

        Traffic.RealignCar(idle[1].myID, idle[0].Transform.Position.Z, Quaternion.Identity, 2, 20, 0);
        Assert.False(idle[1].Object.Active);

        // A placement that comes before this side's own car exists is let pass.
        Traffic.player = null!;
        Traffic.RealignCar(idle[1].myID, z + 60, Quaternion.Identity, 2, 20, 0);
        Assert.False(idle[1].Object.Active);
    }

    private static MaterialesTrafico Paints(QV_TrafficCar car) => car.Object.Require<MaterialesTrafico>();

    [Fact]
    public void The_traffic_stream_describes_each_car_of_the_pool_in_turn()
    {
        StartOnEmptyRoad();
        int last = Traffic._trafficCars.Count - 1;
        Traffic.syncIndex = last;
        // The list runs both writes once and in order; a lazy query would write again at each read
        // and move the index on.
        var records = Enumerable.Range(0, 2).Select(_ =>
        {
            var stream = new RoomStream();
            Traffic.OnNetworkSerialize(stream);
            return stream.Values;
        }).ToList();

        // After the last car the index wraps to 0: in a pool of ten, the records would start with
        // 9 and then 0.
        Assert.Equal([last, 0], records.Select(values => values[0]));

        // The car's colour goes last, so that a car the guest brings back on from the stream wears the master's.
        Assert.Equal(Paints(Traffic._trafficCars[0]).indice, records[1][^1]);
    }

    [Theory]
    [InlineData(18f, true)]
    [InlineData(0f, true)]
    [InlineData(-5f, false)]
    public void The_guest_mirrors_a_streamed_car_only_at_a_speed_it_could_drive(float speed, bool taken)
    {
        StartOnEmptyRoad();
        Traffic.Leads = false;
        // Starts at 12, a speed in none of the rows, so a match afterwards can only come from the
        // stream.
        var car = PlaceCar(lane: 2, metresAhead: 40, speed: 12);
        var there = car.Transform.Position + new Vector3(0, 0, 15);

        // Only the speed differs between rows. Zero is accepted, as for a standing car, while -5
        // must leave the position untaken too, not just the speed.
        Traffic.OnNetworkSerialize(new([car.myID, there, speed, 2, new Vector3(0, 0, 12), true, Paints(car).indice]));

        Assert.Equal(taken, car.desiredSpeed == speed);
        Assert.Equal(taken, car.Transform.Position == there);
    }
}
