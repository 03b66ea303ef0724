namespace Corvantis.Content.Cars;

/// <summary>The settings and the grounds that all cars share.</summary>
public static class VehicleContent
{
    public static readonly PhysicsMaterial Asphalt = new("Asphalt");

    public static void Register()
    {
        Assets.Register(ZWK_Settings.AssetPath, Settings);
        Assets.Register(ZWK_GroundMaterials.AssetPath, Grounds);
    }

    private static ZWK_Settings Settings() => new()
    {
        behaviorType = ZWK_Settings.BehaviorType.Velkor,
        controllerType = ZWK_Settings.ControllerType.Mobile,
        boostKB = Key.Space,
        highBeamHeadlightsKB = Key.H,
        autoReset = true,

        // A key has no half-way, so a tap must stay small: steering builds over a third of a second and is gone at once.
        UIButtonSensitivity = 3,
        UIButtonGravity = 14,

        skidmarksManager = CarEffects.SkidMarks,
        contactParticles = CarEffects.Sparks,
        telemetryPanel = new("Telemetry", () => new TelemetryPanel()),
        chassisJoint = new("Chassis Joint", () => new() { new ChassisJoint { Give = new(0.09f, 0.08f), Limit = new(1.4f, 2.6f) } }),

        gearShiftingClips = [.. CarSounds.GearShifts],
        crashClips = [.. CarSounds.Crashes],
        reversingClip = CarSounds.Reversing,
        windClip = CarSounds.Wind,
        brakeClip = CarSounds.Brake,
        NOSClip = CarSounds.Nitro,
        turboClip = CarSounds.Turbo,
        indicatorClip = CarSounds.Indicator,
        useSharedAudioSources = true,
        maxGearShiftingSoundVolume = 0.6f,
        maxCrashSoundVolume = 1,
        maxWindSoundVolume = 1,
        maxBrakeSoundVolume = 0.5f,
    };

    private static ZWK_GroundMaterials Grounds() => new()
    {
        frictions =
        [
            new()
            {
                groundMaterial = Asphalt,

                // Little enough grip along the road to lock and spin the wheels; far more across it, so that a swerve ends at once.
                forwardStiffness = 0.65f,
                sidewaysStiffness = 8,
                slip = 0.35f,
                damp = 0.05f,
                groundParticles = CarEffects.TyreSmoke,
                groundSound = CarSounds.Skid,
            },
        ],
    };
}
