/*
 * Tests single parts of a car on a TestCar. An action given to its constructor adjusts the rig or
 * the settings, and Cruising brings the car to speed where a test needs that. The tests then set
 * the car's inputs directly or press keys, run for a moment and read the state of flames, lamps,
 * wheels or sound.
 */
namespace Corvantis.Tests;

public class CarPartsTests
{
    /// <summary>
    /// Gas of 0.4 is too little for a flame. A boost of 1 means no nitro, so full gas lights just
    /// the first flame, and 1.5 adds the second.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, false, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(1, 1.5f, true, true)]
    public void An_exhaust_burns_under_gas_and_adds_its_second_flame_under_nitro(float gas, float boost, bool flame, bool turboFlame)
    {
        var fire = new Template("Fire", () => new() { new ParticleSystem() });
        ZWK_Exhaust exhaust = null!;
        using var test = new TestCar(rig => (exhaust = rig.Exhausts[0]).SetTrail(new("Plain", fire, fire))).Cruising(200);
        (test.Car.gasInput, test.Car.boostInput) = (gas, boost);
        test.Run(0.1f);
        Assert.Equal((flame, turboFlame), (exhaust.flame!.IsEmitting, exhaust.turboFlame!.IsEmitting));

        // With the engine dead, the preview alone must keep the flames burning.
        test.Car.KillEngine();
        exhaust.previewFlames = true;
        test.Run();
        Assert.True(exhaust.turboFlame.IsEmitting);
    }

    [Fact]
    public void Only_the_indicator_on_the_chosen_side_blinks()
    {
        Light left = new() { Intensity = 0 }, right = new() { Intensity = 0 };
        using var test = new TestCar(rig => rig.Root.Add([Indicator(left, -1), Indicator(right, 1)]));
        test.Car.indicatorsOn = ZWK_CarControllerV3.IndicatorsOn.Left;
        // Samples at 0.44, 0.88 and 1.32 seconds catch the lamp lit, dark and lit again, while the
        // other stays dark throughout.
        foreach (float brightness in new[] { 1, 0, 1 })
        {
            test.Run(0.44f);
            Assert.Equal(brightness, left.Intensity, 0.05f);
            Assert.Equal(0, right.Intensity);
        }

        static SceneObject Indicator(Light light, float x)
        {
            var lamp = new SceneObject { light, new ZWK_Light { lightType = ZWK_Light.LightType.Indicator } };
            // The sign of x decides the side: negative is left, positive right.
            lamp.Transform.LocalPosition = new(x, 0, 2);
            return lamp;
        }
    }

    [Fact]
    public void With_keyboard_settings_the_buttons_hide_and_the_car_reads_the_keys_but_cannot_steer_off_the_road()
    {
        using var test = new TestCar(_ => ZWK_Settings.Instance.controllerType = ZWK_Settings.ControllerType.Keyboard);
        var controls = new DrivingControls();
        controls.Spawn();
        test.World.Input.Press(Key.Up);
        test.World.Input.Press(Key.Right);
        test.Run(0.1f);
        Assert.Equal((1, 1, false), (test.Car.gasInput, test.Car.steerInput, controls.Gas.Active));

        // Puts the car beyond the road's edge with the right key still held, so a steer input of 0
        // means that the key is being overruled.
        test.Car.Transform.Position += Vector3.Right * (test.Car.roadPooling!.roadWidth + 1);
        test.Run();
        Assert.Equal(0, test.Car.steerInput);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Anti_lock_brakes_keep_the_front_wheels_turning(bool fitted)
    {
        using var test = new TestCar().Cruising(120);
        (test.Car.ABS, test.Car.gasInput, test.Car.brakeInput) = (fitted, 0, 1);
        test.Run(1);
        // Under full braking from 120, wheels that lock fall below 50 turns a minute, while those
        // with ABS stay above.
        Assert.Equal(fitted, test.Car.FrontLeftWheelCollider.wheelCollider.Rpm > 50);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_handbrake_locks_only_the_rear_wheels_and_harder_than_the_pedal(float brake, bool handbrake)
    {
        using var test = new TestCar().Cruising(100);
        var car = test.Car;
        (car.gasInput, car.brakeInput, car.handbrakeInput) = (0, brake, handbrake ? 1 : 0);
        test.Run(0.1f);

        var (front, rear) = (car.FrontLeftWheelCollider.wheelCollider.BrakeTorque, car.RearLeftWheelCollider.wheelCollider.BrakeTorque);
        // The pedal gives the front wheels the full torque and the rear half. The handbrake leaves
        // the front free and gives the rear 1.5 times the torque, three times what the pedal does
        // there.
        Assert.Equal(handbrake ? (0, 1.5f * car.brakeTorque) : (car.brakeTorque, 0.5f * car.brakeTorque), (front, rear));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_horn_is_the_siren_once_one_is_attached_to_the_car(bool attached)
    {
        using var test = new TestCar(rig => Prefs.SetBool(rig.Root.Name + "SirenAttached", attached));
        var clip = attached ? QV_VelkorProperties.Instance.sirenAudioClip : test.Car.hornClip;
        // Without this check, two missing clips would count as the same one.
        Assert.NotNull(clip);
        Assert.Same(clip, test.Car.hornSound.Clip);
    }
}
