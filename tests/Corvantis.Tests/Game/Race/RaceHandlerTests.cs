/*
 * Tests the rules that act on a car while it drives: near misses and their combo, collisions,
 * being put back on the road, and the barriers. Cars are placed with an exact position and speed
 * on a road without traffic, so each result follows from one known encounter. Near misses are also
 * added directly where only the counting matters, which keeps the combo apart from the geometry.
 */
using Side = Corvantis.Game.Race.QV_DynamicScoreDisplayer.Side;

namespace Corvantis.Tests;

public sealed class RaceHandlerTests : RaceTest
{
    /// <summary>
    /// The same slower car is passed each time. The first case is close and fast and counts; the
    /// second is over a metre further away, and the third is as close but only at 18.
    /// </summary>
    [Theory]
    [InlineData(-0.7f, 40, 1)]
    [InlineData(-1.75f, 40, 0)]
    [InlineData(-0.7f, 18, 0)]
    public void Only_a_close_and_fast_pass_is_a_near_miss(float x, float speed, int nearMisses)
    {
        StartOnEmptyRoad();
        Launch(x, speed);
        PlaceCar(lane: 2, metresAhead: 10, speed: 5);

        Game.Run(2.5f);

        Assert.Equal((nearMisses, 0), (Player.nearMisses, Player.collisions.Count));
    }

    [Fact]
    public void Near_misses_build_a_combo_and_fill_the_tank()
    {
        StartOnEmptyRoad();
        var (points, timesFull) = (new List<int>(), 0);
        QV_PlayerHandler.OnNearMiss += (_, _, score, _) => points.Add(score);
        Race.NoSATope += _ => timesFull++;
        Race.carController.NoS = 0;

        for (int i = 0; i < 31; i++)
        {
            Player.AddNearMiss(Side.Left);
        }

        // The first two and last two of 31 awards: points grow with the combo, from 100 to 133,
        // and stop growing at 2000.
        Assert.Equal([100, 133, 2000, 2000], [.. points[..2], .. points[^2..]]);
        // The tank goes on receiving near misses after it is full, yet the event is raised just
        // once and the level stays at its maximum.
        Assert.Equal((Race.carController.maxNoS, 1), (Race.carController.NoS, timesFull));
        Game.Run(2.6f);
        // The running combo lapses when no near miss follows in time, but the best one is kept.
        Assert.Equal((0, 31), (Player.combo, Player.maxCombo));
    }

    [Fact]
    public void A_hit_ends_the_combo_and_costs_the_next_near_miss()
    {
        StartOnEmptyRoad();
        Launch(1.75f, 40);
        Player.AddNearMiss(Side.Left);
        PlaceCar(lane: 2, metresAhead: 12);

        Game.RunUntil(() => Player.collisions.Count == 1, 2);
        Assert.Equal(0, Player.combo);
        Player.AddNearMiss(Side.Left);
        Player.AddNearMiss(Side.Left);

        // Three were added in all: one before the hit, which counts, the first after it, which is
        // swallowed, and the second after it, which counts again.
        Assert.Equal(2, Player.nearMisses);
    }

    /// <summary>
    /// A car too high above the road is put back 10 metres further on; one that has sunk below it
    /// comes back where it was. Both count as one reset.
    /// </summary>
    [Theory]
    [InlineData(3, 11, 10)]
    [InlineData(3, -1.5f, 0)]
    public void A_car_off_the_road_is_put_back_on_the_centre_line(float x, float y, float metresGained)
    {
        StartOnEmptyRoad();
        float z = Player.Transform.Position.Z;
        Player.Transform.Position = new(x, y, z);

        Game.RunFrames(1);

        Assert.Equal((0, 1), (Player.Transform.Position.X, Player.Resets));
        Assert.Equal(z + metresGained, Player.Transform.Position.Z, 0.5f);
    }

    [Fact]
    public void A_barrier_turns_back_whichever_car_touches_it()
    {
        StartOnEmptyRoad(TipoCarrera.PVP);
        var rival = Race.opponentHandler!;
        // Keeps the opponent from steering itself, so only the barrier can move it off the edge
        // later.
        rival.Object.Require<AI_CarController>().Enabled = false;
        Game.Hold(Key.Up);
        Game.Hold(Key.Left);
        Game.Run(6);
        Assert.InRange(Player.Transform.Position.X, -6.5f, -5);
        Game.Release(Key.Left);
        Game.Run(1);
        Launch(0, 30);

        // Just the opponent touches the barrier now, with the player in the middle of the road.
        // The opponent must be moved inwards and the player left alone.
        rival.Transform.Position = rival.Transform.Position with { X = -6.35f };
        Game.Run(0.3f);

        Assert.Equal(0, Player.Transform.Position.X, 0.05f);
        Assert.True(rival.Transform.Position.X > -6.3f);
        Assert.Equal(0, Player.Resets);
    }

    [Fact]
    public void A_car_spun_across_the_road_against_a_barrier_is_pushed_off_it_and_drives_on()
    {
        StartOnEmptyRoad();
        var place = Player.Transform.Position with { X = -5.4f };
        // Stands the car at a right angle to the road, by the left barrier and without speed. Only
        // the throttle is held afterwards, so it has to be turned round without steering from the
        // player.
        Player.carController.Transform.SetPose(place, Quaternion.Euler(0, 90, 0));
        Player.rigid.Velocity = Vector3.Zero;

        Game.Hold(Key.Up);
        Game.Run(8);

        // A dot product of 0.9 allows about 26 degrees off the direction of the road.
        Assert.True(Vector3.Dot(Player.Transform.Forward, Vector3.Forward) > 0.9f, $"facing {Player.Transform.Forward}");
        Assert.True(Player.rigid.Velocity.Z > 10, $"{Player.rigid.Velocity.Z} m/s down the road");
    }
}
