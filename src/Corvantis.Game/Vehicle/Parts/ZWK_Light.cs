/*
 * Picks a target brightness each frame from the state of the car above it and eases the light's
 * intensity towards it. Without a car it leaves the light alone. Indicators share the car's
 * indicatorTimer, which Blink resets but does not advance, so that they flash in step.
 */
namespace Corvantis.Game.Vehicle;

/// <summary>A car's lamp: its light follows the beams, the brakes, the gear or the indicators.</summary>
public sealed class ZWK_Light : Component
{
    private const float TailGlow = 0.3f;

    public LightType lightType;

    /// <summary>How quickly the lamp lights and dims.</summary>
    public float inertia = 1;

    private ZWK_CarControllerV3? car;
    private Light light = null!;
    private AudioSource? tick;

    public enum LightType { HeadLight, BrakeLight, ReverseLight, Indicator }

    protected override void Start()
    {
        car = Object.GetInParents<ZWK_CarControllerV3>();
        light = Object.Require<Light>();
    }

    protected override void Update()
    {
        if (car == null)
        {
            return;
        }

        float target = lightType switch
        {
            LightType.HeadLight => Beam(car),
            LightType.BrakeLight => car._brakeInput >= 0.1f ? 1 : car.lowBeamHeadLightsOn ? TailGlow : 0,
            LightType.ReverseLight => car.direction == -1 ? 1 : 0,
            _ => Blink(car),
        };
        // With inertia 1 and a frame of 0.01 s the light covers a fifth of the gap: from 0 towards
        // 1 it reaches 0.2.
        light.Intensity = Scalar.Lerp(light.Intensity, target, Time.Delta * inertia * 20);
    }

    /// <summary>
    /// High beams win over low ones, and light even when the low ones are off.
    /// </summary>
    private float Beam(ZWK_CarControllerV3 car)
    {
        (light.Range, light.SpotAngle) = car.highBeamHeadLightsOn ? (200, 45) : (50, 90);
        return car.highBeamHeadLightsOn ? 1 : car.lowBeamHeadLightsOn ? 0.6f : 0;
    }

    private float Blink(ZWK_CarControllerV3 car)
    {
        if (car.indicatorsOn == ZWK_CarControllerV3.IndicatorsOn.Off || car.indicatorTimer >= 1)
        {
            car.indicatorTimer = 0;
        }

        var side = Transform.LocalPosition.X < 0 ? ZWK_CarControllerV3.IndicatorsOn.Left : ZWK_CarControllerV3.IndicatorsOn.Right;
        // The first half of the timer's run is lit and the rest dark: at 0.7 the target is 0.
        bool lit = (car.indicatorsOn == side || car.indicatorsOn == ZWK_CarControllerV3.IndicatorsOn.All) && car.indicatorTimer < 0.5f;
        if (!lit)
        {
            tick?.KeepPlaying(false);
        }
        else if (car.indicatorTimer <= 0.05f)
        {
            // Starting only in the first 0.05 of a flash keeps a clip that ends midway from
            // sounding again before the next one.
            var clip = ZWK_Settings.Instance.indicatorClip;
            tick ??= ZWK_CreateAudioSource.NewAudioSource(
                Object, "Indicator Sound AudioSource", 3, 10, 0.5f, clip, false, false, false);
            tick.KeepPlaying(true);
        }

        return lit ? 1 : 0;
    }
}
