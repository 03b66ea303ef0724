namespace Corvantis.Game.Vehicle;

/// <summary>The settings that every car shares: controls, effects and sounds.</summary>
public sealed class ZWK_Settings
{
    public const string AssetPath = "ZWKAssets/ZWK_Settings";

    public bool overrideFixedTimeStep;
    public float fixedTimeStep = 0.02f;
    public float maxAngularVelocity = 6;
    public BehaviorType behaviorType;
    public ControllerType controllerType;

    public KeyAxis verticalInput = new(Key.Down, Key.Up);
    public KeyAxis horizontalInput = new(Key.Left, Key.Right);
    public Key? handbrakeKB, startEngineKB, boostKB;
    public Key? lowBeamHeadlightsKB, highBeamHeadlightsKB;
    public Key? rightIndicatorKB, leftIndicatorKB, hazardIndicatorKB;
    public Key? shiftGearUp, shiftGearDown, NGear;

    public bool useAutomaticGear = true;
    public bool runEngineAtAwake, autoReverse, autoReset, useTelemetry;
    public Units units;

    public bool useAccelerometerForSteering, useSteeringWheelForSteering;
    public float UIButtonSensitivity = 5;
    public float UIButtonGravity = 5;
    public float gyroSensitivity = 1;

    public Template? skidmarksManager, contactParticles, chassisJoint;

    /// <summary>Its root carries a <see cref="ZWK_Telemetry"/>.</summary>
    public Template? telemetryPanel;
    public bool dontUseAnyParticleEffects, dontUseChassisJoint, dontUseSkidmarks;

    public AudioClip[] gearShiftingClips = [], crashClips = [];
    public AudioClip? reversingClip, windClip, brakeClip, NOSClip, turboClip, indicatorClip;
    public bool useSharedAudioSources;
    public float maxGearShiftingSoundVolume, maxCrashSoundVolume, maxWindSoundVolume, maxBrakeSoundVolume;

    /// <summary>Velkor is the arcade set-up: grippy tyres and helpers in place of ABS, TCS and ESP.</summary>
    public enum BehaviorType { Velkor, Custom }

    /// <summary>Who writes a car's inputs: the car itself from the keys, the on-screen buttons, or other code.</summary>
    public enum ControllerType { Keyboard, Mobile, Custom }

    public enum Units { KMH, MPH }

    public static ZWK_Settings Instance => Assets.Load<ZWK_Settings>(AssetPath);
}
