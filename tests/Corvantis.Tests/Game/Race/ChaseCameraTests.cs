/*
 * Checks the race camera by running the game and reading the camera's transform, field of view and
 * viewport. The first tests cover driving: a car held still, then a car at speed and steering. Two
 * more end the race with OnGameOver and follow the camera on its way round the car, one of them
 * with traffic placed beside that path. The last steps a bare SplineWalker in a world of its own,
 * so it needs no race.
 */
using static Corvantis.Game.Race.SplineWalker.SplineWalkerMode;

namespace Corvantis.Tests;

public sealed class ChaseCameraTests : RaceTest
{
    [Fact]
    public void The_camera_stays_finite_behind_a_car_that_never_moves()
    {
        Enter(new(0));
        // Zero velocity together with a kinematic body keeps the car still. A camera that takes
        // its direction from movement would have none here, and a NaN position would fail the
        // range check.
        Player.rigid.Velocity = Vector3.Zero;
        Player.rigid.IsKinematic = true;

        Game.Run(6);

        Assert.InRange(Vector3.Distance(Race.carCamera.Transform.Position, Player.Transform.Position), 1, 20);
    }

    [Fact]
    public void The_view_widens_with_speed_and_keeps_the_car_in_it()
    {
        StartOnEmptyRoad();
        var camera = Race.carCamera.cam;
        float slow = camera.FieldOfView;
        Game.Hold(Key.Up);
        Game.Hold(Key.Right);

        Game.Run(15);

        Assert.True(camera.FieldOfView > slow + 4);
        var car = camera.WorldToViewport(Player.Transform.Position);
        // The window runs from 0.35 to 0.65 across the viewport and from 0.15 to 0.45 on the other
        // axis, so the car may drift while steering but must stay near the middle.
        Assert.True(new Rect(0.35f, 0.15f, 0.3f, 0.3f).Contains(new(car.X, car.Y)), $"The car is at {car}.");
    }

    [Fact]
    public void After_the_race_the_camera_swings_round_the_cars_back_on_the_side_of_the_road()
    {
        StartOnEmptyRoad();
        Launch(5.5f, 30);
        Player.OnGameOver();

        Game.Run(9);

        // The car stands in the right-hand lane, so the camera swings left of it, never out over the barrier.
        var eye = Race.carCamera.Transform;
        Assert.InRange(eye.Position.X, 0, Player.Transform.Position.X - 1);
        Assert.True(eye.Position.Z < Player.Transform.Position.Z - 4);
        Assert.Equal(0, Vector3.Angle(eye.Forward, Player.Transform.Position - eye.Position), 0.5f);
    }

    [Fact]
    public void The_results_view_has_no_traffic_car_in_front_of_the_players_and_keeps_those_up_the_road()
    {
        StartOnEmptyRoad();
        Launch(5.5f, 30);
        Player.OnGameOver();
        Game.RunUntil(() => Race.carCamera.splineWalker.Enabled, 5);

        // The clock stands still now: one car just beside the camera's way round, one well up the road.
        int lane = Enumerable.Range(0, Traffic.lines.Length).MinBy(lane => MathF.Abs(Traffic.LaneX(lane) - 2));
        var close = PlaceCar(lane, metresAhead: -5);
        var ahead = PlaceCar(lane, metresAhead: 45);

        var camera = Race.carCamera.cam;
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            Game.RunFrames(1);
            float car = Vector3.Distance(camera.Transform.Position, Player.rigidCollider.Bounds.Center);
            // A car is in front when a corner of its box lies inside the viewport, with positive
            // depth, nearer than the centre of the player's car. Hidden meshes are left out, which
            // lets a car stay on the road unseen.
            var inFront = CarsOnRoad.Where(other => other.meshRenderer.Object.ActiveInHierarchy && Corners(other.bodyCollider.Bounds)
                .Select(camera.WorldToViewport).Any(spot => spot is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } && spot.Z < car));
            Assert.Empty(inFront);
        }

        Assert.True(ahead.meshRenderer.Object.ActiveInHierarchy);
        Assert.True(close.Object.Active, "The car stays on the road; it is only out of the picture.");
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);

    [Theory]
    [InlineData(Once, 1)]
    [InlineData(Loop, 0.25f)]
    [InlineData(PingPong, 0.75f)]
    public void A_walker_past_the_end_of_its_spline_stops_starts_again_or_turns_back(SplineWalker.SplineWalkerMode mode, float progress)
    {
        using var world = new World();
        var spline = new BezierSpline();
        var walker = new SplineWalker { spline = spline, mode = mode, duration = 1 };
        new SceneObject { spline }.Spawn();
        new SceneObject { walker }.Spawn();

        // Forty steps of 1/32 make 1.25 seconds against a duration of 1. Once stops at 1, Loop
        // wraps to 0.25, and PingPong comes back to 2 - 1.25 = 0.75.
        for (int frame = 0; frame < 40; frame++)
        {
            world.Step(1 / 32f);
        }

        Assert.Equal(progress, walker.progress, 0.001f);
    }
}
