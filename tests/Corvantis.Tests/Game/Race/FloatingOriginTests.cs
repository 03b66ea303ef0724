/*
 * Tests Race.BackToOrigin, which moves the world back along Z so that coordinates stay small on a
 * long drive. Two tests call it directly, one comparing objects before and after and the other
 * watching that traffic goes on. The last drives far enough for shifts to happen on their own and
 * checks the camera in every frame.
 */
namespace Corvantis.Tests;

public sealed class FloatingOriginTests : RaceTest
{
    [Fact]
    public void A_shift_moves_everything_alike_the_pickups_too()
    {
        Start(TipoCarrera.Objetos, new GoodDriver());
        Game.Run(8);
        Transform[] things =
        [
            Player.Transform, Race.carCamera.Transform, Race.Pickups[3].Transform, Race.roadPooling.roads[2].Transform, CarsOnRoad.First().Transform,
        ];
        var before = Array.ConvertAll(things, thing => thing.Position.Z);
        float driven = Player.distance;

        Race.BackToOrigin(250);

        Assert.All(things.Zip(before), pair => Assert.Equal(pair.Second - 250, pair.First.Position.Z, 0.01f));
        Game.RunFrames(1);
        // Distance is in kilometres, so it is multiplied by 1000. One frame of driving may add up
        // to 2 metres; a shift counted as driving would show as about 250.
        Assert.InRange((Player.distance - driven) * 1000, 0.1f, 2);
    }

    [Fact]
    public void Traffic_keeps_coming_after_a_shift_that_finds_the_leading_car_off_the_road()
    {
        Start(TipoCarrera.UnSentido);
        Trial.Endless();
        // Waits for the awkward state: cars are on the road, but the one that trafficHead points
        // to is inactive.
        Game.RunUntil(() => CarsOnRoad.Any() && !Traffic.trafficHead.Object.Active);

        Race.BackToOrigin(1800);
        new GoodDriver().TakeTheWheel();
        Game.Run(20);

        Assert.True(CarsOnRoad.Count(car => car.Transform.Position.Z > Player.Transform.Position.Z) >= 3);
    }

    [Fact]
    public void Through_many_shifts_the_road_is_unbroken_and_the_camera_never_jolts()
    {
        StartOnEmptyRoad(TipoCarrera.UnSentido);
        Race.meta.Transform.Position = new(0, 0, 100);
        Game.Hold(Key.Up);
        Game.Run(15);
        float Gap() => Player.Transform.Position.Z - Race.carCamera.Transform.Position.Z;

        for (int frame = 0; frame < 1800; frame++)
        {
            float gap = Gap();
            Game.RunFrames(1);
            // Car and camera must shift in the same frame. If one lagged behind, the gap would
            // jump by the whole shift.
            Assert.Equal(gap, Gap(), 0.01f);
        }

        var starts = Race.roadPooling.roads.Select(road => road.Transform.Position.Z - Player.Transform.Position.Z).Order().ToList();
        // More than 1.5 km driven with Z still below 520 is possible because the world was shifted
        // on the way.
        Assert.True(Player.distance > 1.5f && Player.Transform.Position.Z < 520);
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.Equal(Race.roadPooling.RoadLength, pair.Second - pair.First, 0.01f));
        // The road must begin behind the car and reach past the camera's far plane, so no end of
        // it comes into view.
        Assert.True(starts[0] < -20 && starts[^1] + Race.roadPooling.RoadLength > Race.carCamera.cam.Far);
    }
}
