/*
 * Covers the computer-driven opponent at two levels. The first tests feed danger and interest
 * directly into the context maps and check which steering slot comes out; the others race a whole
 * duel and judge the result by the gap, collisions and resets. The gap, distanciaEntre, is
 * negative while the opponent is behind the player and positive while it is ahead.
 */
namespace Corvantis.Tests;

public sealed class OpponentTests : RaceTest
{
    private QV_PlayerHandler Rival => Race.opponentHandler!;

    /// <summary>
    /// An interest of -1 marks no slot. With a threshold of 0.2, the second case leaves slots 0, 1,
    /// 3 and 4 safe, and 1 wins as one of the two nearest the middle. In the third none is safe, so
    /// the least danger, 0.5, counts and slot 3 is nearest the middle. In the last, slot 4 is
    /// interesting but its danger of 0.9 rules it out.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 0, 0, 0 }, -1, 2)]
    [InlineData(new[] { 0f, 0.1f, 0.9f, 0.1f, 0 }, -1, 1)]
    [InlineData(new[] { 0.5f, 0.9f, 0.9f, 0.5f, 0.5f }, -1, 3)]
    [InlineData(new[] { 0f, 0, 0, 0, 0 }, 4, 4)]
    [InlineData(new[] { 0f, 0, 0, 0, 0.9f }, 4, 2)]
    public void The_best_slot_is_safe_then_interesting_then_straight(float[] dangers, int interesting, int best)
    {
        var maps = new ContextMaps(dangers.Length);
        dangers.CopyTo(maps.dangerMap, 0);
        maps.SetInterest(interesting, 1);

        Assert.Equal(best, maps.GetBestIndex(threshold: 0.2f));
    }

    [Fact]
    public void A_barrier_makes_a_ramp_of_danger_on_its_own_side_which_then_fades()
    {
        StartOnEmptyRoad(TipoCarrera.PVP);
        var maps = new ContextMaps(31);
        Launch(4.06f, 20);

        new WallAvoidance().Update(maps, Race.carController, Player.rigid);

        // The range ends before slot 17, so slots 0 to 16 stay clear. The ramp covers the 14 slots
        // from 17 to 30, rising from 1/14 to 14/14.
        Assert.All(maps.dangerMap[..17], danger => Assert.Equal(0, danger));
        Assert.Equal(1 / 14f, maps.dangerMap[17], 0.01f);
        Assert.Equal(1, maps.dangerMap[30]);
        maps.Reset();
        // Reset keeps 0.7 of the old danger, so a barrier just passed is still felt for a while.
        Assert.Equal(0.7f, maps.dangerMap[30]);
    }

    [Fact]
    public void The_seeker_is_drawn_to_the_near_flank_of_a_car_ahead()
    {
        StartOnEmptyRoad();
        var (maps, seeker) = (new ContextMaps(31), new NearMissSeeker());
        PlaceCar(lane: 3, metresAhead: 6);
        seeker.Init();

        seeker.Update(maps, Race.carController, Player.rigid);

        // The middle of 31 slots is 15, so 20 steers to the right, towards the car without
        // pointing at the far side of it.
        Assert.Equal(20, maps.GetBestIndex(threshold: 0.2f));
    }

    [Fact]
    public void The_opponent_threads_the_traffic_and_keeps_a_good_driver_in_sight()
    {
        Start(TipoCarrera.PVP, new GoodDriver());

        Trial.RunToEnd();

        Assert.InRange(Race.distanciaEntre, -300, 0);
        Assert.True(Rival.collisions.Count <= 4 && Rival.Resets == 0);
        Assert.False(Rival.carController.canControl);
    }

    [Fact]
    public void The_opponent_waits_for_a_slow_player()
    {
        Start(TipoCarrera.PVP);

        Game.Run(60);

        // Nobody presses a key, so the player falls behind. The opponent must be ahead, yet slow
        // enough not to vanish.
        Assert.True(Race.distanciaEntre > 25 && Rival.speed < 40);
    }

    [Fact]
    public void The_tutorials_opponent_drives_only_while_behind_and_stops_short_of_the_line()
    {
        StartOnEmptyRoad(TipoCarrera.PVP);
        Race.meta.Transform.Position = new(0, 0, 700);
        Rival.Object.Add(new AI_CarControllerTutorial());
        Game.Run(1);
        // The cars start level, so the opponent isn't behind yet and must not drive. It gets
        // control only once the player pulls ahead.
        Assert.False(Rival.carController.canControl);

        Game.Hold(Key.Up);
        Game.RunUntil(() => Rival.carController.canControl, 5);
        Trial.RunToEnd();
        Game.Run(0.9f);

        // The line is at 700, so the opponent has to stop at least 90 before it, which leaves the
        // win to the player.
        Assert.True(Race.playerWins && Rival.Transform.Position.Z < 610);
    }
}
