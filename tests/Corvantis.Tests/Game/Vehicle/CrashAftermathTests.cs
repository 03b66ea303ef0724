namespace Corvantis.Tests;

/// <summary>What a race car does after the worst hits, in the real race scene.</summary>
public class CrashAftermathTests : RaceTest
{
    [Theory]
    [InlineData(0.07f, 0f)]
    [InlineData(0.07f, 1f)]
    public void A_hard_hit_with_the_car_sunk_into_its_ground_stays_within_sane_speeds(float sunk, float pitch)
    {
        StartOnEmptyRoad();
        Launch(Traffic.LaneX(2), 69);
        var traffic = PlaceCar(lane: 2, metresAhead: 5.2f, speed: -20.7f);
        var body = Player.rigid;

        // The car's box stands 0.22 above the road, the top of its ground slab; a hard landing can sink it below.
        body.Transform.Position = body.Transform.Position with { Y = PlayerCarRig.OriginHeight - 0.22f - sunk };
        body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180);
        body.Velocity = new(0, 0, 69);

        float fastest = 0, spin = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            Game.RunFrames(1);
            fastest = MathF.Max(fastest, MathF.Max(body.Velocity.Length(), traffic.rigid.Velocity.Length()));
            spin = MathF.Max(spin, MathF.Max(body.AngularVelocity.Length(), traffic.rigid.AngularVelocity.Length()));
        }

        Assert.True(traffic.immobilized);
        Assert.InRange(fastest, 0, 100);
        Assert.InRange(spin, 0, 20);
    }

    [Theory]
    [InlineData(150)]
    [InlineData(-150)]
    public void A_car_spun_round_against_the_barrier_is_set_straight_and_drives_on(float yaw)
    {
        StartOnEmptyRoad(TipoCarrera.PVP);
        var body = Player.rigid;
        body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        body.Velocity = Vector3.Zero;
        Game.Hold(Key.Up);

        // Without reverse or brakes at a crawl, the full-lock turn back runs its nose into the barrier.
        Game.Run(8);

        Assert.Equal(1, Vector3.Dot(body.Transform.Forward, Vector3.Forward), 0.05f);
        Assert.True(Player.carController.speed > 40, $"The car makes {Player.carController.speed} km/h.");
    }

    [Theory]
    [InlineData(TipoCarrera.UnSentido, 3f, 120f, true)]
    [InlineData(TipoCarrera.DobleSentido, -3f, 80f, true)]
    [InlineData(TipoCarrera.DobleSentido, 0f, 30f, false)]
    public void A_car_facing_backwards_at_speed_in_traffic_is_turned_round_and_races_on(TipoCarrera type, float x, float kmh, bool person)
    {
        Start(type, person ? new PersonDriver(7) : null);
        var body = Player.rigid;
        Game.Hold(Key.Up);
        Game.Run(8);

        // Spun right round among the traffic, still going fast down the road the wrong way.
        Player.Transform.Position = Player.Transform.Position with { X = x };
        body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        for (int frame = 0; frame < 5; frame++)
        {
            body.Velocity = new(0, 0, -kmh / 3.6f);
            Game.RunFrames(1);
        }

        Game.Run(6);
        float turned = Player.Transform.Position.Z;
        Assert.True(Vector3.Dot(body.Transform.Forward, Vector3.Forward) > 0.9f, $"The car faces {body.Transform.Forward}.");
        Game.Run(8);
        Assert.True(Player.Transform.Position.Z - turned > 100, $"The car went {Player.Transform.Position.Z - turned:0} m on.");
    }
}
