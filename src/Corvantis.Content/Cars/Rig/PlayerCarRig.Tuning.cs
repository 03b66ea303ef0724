namespace Corvantis.Content.Cars;

// How every car drives and sounds. The playtest tool's `drive` measures what a change here does.
public sealed partial class PlayerCarRig
{
    private static ZWK_CarControllerV3 Tuned(CarPerformance performance, CarMeasures measures)
    {
        var voice = VoiceOf(performance);
        float wheelbase = measures.FrontAxle - measures.RearAxle;
        return new()
        {
            maxspeed = performance.TopSpeed,
            iniMaxSpeed = performance.TopSpeed,
            highwaySteeringHelper = performance.Handling,
            highwayBrakingHelper = performance.Braking,
            useNOS = true,
            maxNoS = performance.Nitro,

            _wheelTypeChoise = ZWK_CarControllerV3.WheelType.BIASED,
            biasedWheelTorque = 58,
            engineTorque = performance.Thrust * measures.TyreRadius / 2,
            brakeTorque = 7_000 * measures.TyreRadius,
            gearShiftingDelay = 0.16f,
            engineInertia = 2.5f,

            // The lock sets how quickly the heading answers; how far it goes is fixed by the counter-steer.
            steerAngle = 30,
            highspeedsteerAngle = 4.5f * wheelbase,
            highspeedsteerAngleAtspeed = 150,
            steerHelperAngularVelStrength = 1,

            randomizeVertices = 0.015f,
            damageMultiplier = 0.012f,
            damageRadius = 0.9f,
            maximumDamage = 0.16f,

            useTurbo = voice == EngineSounds.Turbo,
            engineStartClip = EngineSounds.Start,
            engineClipOn = voice.On,
            engineClipOff = voice.Off,
            engineClipIdle = voice.Idle,
            hornClip = CarSounds.Horn,
            engineMixer = MasterMixer.Group(MasterMixer.Engine),
            exhaustMixer = MasterMixer.Group(MasterMixer.Exhaust),
            crashMixer = MasterMixer.Group(MasterMixer.Crash),
            nosMixer = MasterMixer.Group(MasterMixer.Nitro),
        };
    }

    /// <summary>The roster's muscle cars are the ones whose handling lags far behind their speed.</summary>
    private static EngineVoice VoiceOf(CarPerformance performance) => performance switch
    {
        { TopSpeed: >= 230 } => EngineSounds.Twelve,
        { TopSpeed: > 180 } when performance.TopSpeed / performance.Handling > 68 => EngineSounds.Eight,
        { TopSpeed: >= 200 } => EngineSounds.Six,
        { TopSpeed: > 180 } => EngineSounds.Turbo,
        _ => EngineSounds.Four,
    };
}
