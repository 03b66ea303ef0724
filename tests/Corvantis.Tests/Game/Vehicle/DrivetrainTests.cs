/*
 * Checks how the car turns pedals, gears, stored boosts and nitro into motion and sound. Each test
 * sets inputs on a TestCar, lets simulated time pass, then reads speed, gear and audio from the
 * controller or its rigid body. Settings that the car reads on waking go in through the
 * constructor's callback, which runs before the car spawns; inputs set later act from the next
 * frame. The limits in the assertions are in km/h where they concern speed, and in m/s where they
 * concern the body's velocity.
 */
namespace Corvantis.Tests;

public class DrivetrainTests
{
    [Fact]
    public void A_car_creeps_off_by_itself_and_cannot_brake_to_a_stop_until_its_engine_is_killed()
    {
        using var test = new TestCar();
        test.Car.brakeInput = 1;
        test.Run(6);
        Assert.InRange(test.Car.speed, 17, 22);

        test.Car.KillEngine();
        (test.Car.gasInput, test.Car.brakeInput) = (1, 0);
        test.Run(6);
        // The gas was held for all six seconds, so a speed below the creeping range shows that a
        // killed engine gives no drive.
        Assert.InRange(test.Car.speed, 0, 17);
        Assert.False(test.Car.engineSoundOn.IsPlaying);
    }

    [Fact]
    public void Full_gas_climbs_through_the_gears_to_the_limit_and_stays_audible_there_without_allocating()
    {
        using var test = new TestCar();
        // The list starts with gear 0 and grows only when the gear changes, so hunting between two
        // gears would show as extra entries, such as 2, 3, 2, 3.
        var (car, gears) = (test.Car, new List<int> { 0 });
        test.Run(0.5f);
        car.gasInput = 1;
        // 2000 frames of 0.02 s are 40 s, the time allowed for reaching the limit.
        for (int frame = 0; frame < 2000; frame++)
        {
            test.Run();
            gears.AddRange(gears[^1] == car.currentGear ? [] : [car.currentGear]);
        }

        Assert.Equal([0, 1, 2, 3, 4, 5], gears);
        Assert.Equal(200, car.speed, 1f);

        // Top speed lies in the band just under the red line, where the three loops share one volume that stays audible.
        test.Run(15);
        Assert.True(car.engineRPM >= car.maxEngineRPM - 900, $"{car.engineRPM} rpm at the top");
        Assert.Equal(car.engineSoundOn.Volume, car.engineSoundOff.Volume);
        Assert.Equal(car.engineSoundOn.Volume, car.engineSoundIdle.Volume);
        Assert.InRange(car.engineSoundOn.Volume, 0.3f, 1);

        // The quieter of two windows: the runtime may compile a method anew in the first, which is not the car's doing.
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            test.Run(3);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, Math.Min(Allocated(), Allocated()));
    }

    [Fact]
    public void The_brake_pedal_drives_a_car_backwards_when_it_may_reverse()
    {
        // The brake is already down when the car wakes, so the constructor's own 1.04 s of running
        // counts towards the backing as well.
        using var test = new TestCar(rig => (rig.Controller.canGoReverseNow, rig.Controller.brakeInput) = (true, 1));
        test.Run(1.2f);
        Assert.True(test.Car.rigid.Velocity.Z < -2);
        Assert.True(test.Car.reversingSound.IsPlaying);

        // At 30 km/h backwards the reversing whine is at half its volume and pitch.
        test.Car.rigid.Velocity = Vector3.Forward * (-30 / 3.6f);
        // One frame lets the sound follow the velocity set by hand; the tolerance covers what
        // speed changes within it.
        test.Run();
        Assert.Equal(0.5f, test.Car.reversingSound.Volume, 0.02f);
        Assert.Equal(test.Car.reversingSound.Volume, test.Car.reversingSound.Pitch);
    }

    [Fact]
    public void The_gas_brings_a_reversing_car_to_a_stop_and_drives_it_forwards_again()
    {
        // Backing off fast enough to hit the rev limiter; the stop then passes below the brakes' least speed too.
        using var test = new TestCar(rig => (rig.Controller.canGoReverseNow, rig.Controller.brakeInput) = (true, 1));
        test.Run(3);
        Assert.True(test.Car.rigid.Velocity.Z < -2);

        (test.Car.brakeInput, test.Car.gasInput) = (0, 1);
        test.Run(6);
        Assert.Equal(1, test.Car.direction);
        Assert.True(test.Car.rigid.Velocity.Z > 5, $"{test.Car.rigid.Velocity.Z} m/s down the road");
    }

    // A boost that ended while no menu watched it, as in a race restarted from the last, still has its multiplier stored.
    [Theory]
    [InlineData(1.3f, 30, false, 1.3f)]
    [InlineData(1.3f, 30, true, 1)]
    [InlineData(-2, 30, false, 1)]
    [InlineData(1.3f, -1, false, 1)]
    public void A_stored_torque_boost_helps_only_the_player_and_only_until_it_ends(float stored, int minutesLeft, bool computer, float factor)
    {
        // The values are stored in the callback because the game has started by then, but the car
        // has not yet woken to read them.
        using var test = new TestCar(rig =>
        {
            Prefs.SetFloat("TorqueBoost", stored);
            Prefs.SetDate("TorqueBoostExpire", Time.Now.AddMinutes(minutesLeft));
            rig.Controller.isAIPlayer = computer;
        });
        Assert.Equal(factor, test.Car.RearLeftWheelCollider._TorqueBoost);
    }

    /// <summary>
    /// The first row burns, and each of the others spoils one condition: the button at 1.5, the gas
    /// at 0.79 where 0.8 is enough, or a tank of only 0.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0.8f, 20, true)]
    [InlineData(1.5f, 1, 20, false)]
    [InlineData(2.5f, 0.79f, 20, false)]
    [InlineData(2.5f, 1, 0.5f, false)]
    public void Nitro_needs_the_button_the_gas_and_more_than_dregs(float boost, float gas, float tank, bool burns)
    {
        using var test = new TestCar().Cruising(200);
        (test.Car.boostInput, test.Car.gasInput, test.Car.NoS) = (boost, gas, tank);
        test.Run(0.1f);
        Assert.Equal(burns, test.Car.usandoNoS);
    }

    [Fact]
    public void A_use_of_nitro_lifts_the_limit_survives_lifting_off_and_ends_with_an_empty_tank()
    {
        using var test = new TestCar().Cruising(200);
        var (car, events) = (test.Car, "");
        // Both events write into one string, so a second start or an end out of turn would break
        // the comparison.
        car.PulsoNos += _ => events += "start ";
        car.SueltoNoS += _ => events += "end";

        car.boostInput = 2.5f;
        test.Run(1.4f);
        Assert.InRange(car.speed, 208, 221);
        Assert.True(car.TrailsLuces!.Active && car.NOSSound!.IsPlaying);

        car.gasInput = 0;
        test.Run(0.2f);
        // Lifting off brings the limit back to 200 at once, yet the end is not announced: the use
        // is only interrupted.
        Assert.Equal(("start ", 200), (events, car.maxspeed));

        car.gasInput = 1;
        test.Run(2);
        // The button was held throughout, so it is the empty tank that ends the use. Taking up the
        // gas again has added no second start.
        Assert.Equal(("start end", 0, 200), (events, car.NoS, car.maxspeed));
        Assert.False(car.TrailsLuces.Active || car.NOSSound!.IsPlaying);
        Assert.True(car.gearShiftingDelay > 0);
    }

    [Fact]
    public void An_overturned_car_is_set_upright_after_a_while()
    {
        using var test = new TestCar();
        test.Car.Transform.SetPose(new(0, 1, 0), Quaternion.Euler(0, 0, 180));
        // The car must still lie on its roof after 1.4 s and stand upright by 4.4 s, so the delay
        // before it is righted can be tuned only between those two.
        test.Run(1.4f);
        Assert.True(test.Car.Transform.Up.Y < 0);
        test.Run(3);
        Assert.Equal(1, test.Car.Transform.Up.Y, 0.01f);
        Assert.Equal(PlayerCarRig.OriginHeight, test.Car.Transform.Position.Y, 0.03f);
    }
}
