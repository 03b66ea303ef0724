namespace Corvantis.Playtest;

/// <summary>How a car's engine sounds while it climbs through every gear at full gas, from a standstill to its top speed.</summary>
/// <param name="Name">The car.</param>
/// <param name="Gears">The gears that it went through, in order.</param>
/// <param name="ChangeStep">The steepest step of the sound at a gear change, against the steepest elsewhere: above 1 it stands out.</param>
/// <param name="PitchJump">The largest change of the engine's pitch from one frame to the next at a gear change, as a share of it.</param>
/// <param name="Sound">The whole recording.</param>
public sealed record EngineClimb(string Name, int[] Gears, float ChangeStep, float PitchJump, SoundFigures Sound)
{
    private const float Seconds = 24;

    /// <summary>Around a gear change, in seconds either side.</summary>
    private const float AtChange = 0.05f;

    /// <summary>What is wrong with the climb, or null.</summary>
    public string? Fault =>
        Sound.Fault ?? (Gears.Length < 3 ? "does not climb through its gears"
            : ChangeStep > 1.2f ? "clicks at a gear change" : PitchJump > 0.12f ? "jumps in pitch at a gear change" : null);

    public static EngineClimb Record(string folder, int carIndex)
    {
        using var game = new PlayedGame(new() { Seed = 1 });
        var ground = new ProvingGround(game, carIndex);
        var car = ground.Car;
        List<int> gears = [car.currentGear];
        var changes = new List<double>();
        float pitch = car.engineSoundOn.Pitch, jump = 0;
        double elapsed = 0;
        game.BeforeFrame += () =>
        {
            elapsed += PlayedGame.FrameSeconds;
            float now = car.engineSoundOn.Pitch;
            if (car.currentGear < gears[^1] && changes.Count == 0)
            {
                // The box drops into first as the car sets off: that is no change of gear to listen to.
                gears = [car.currentGear];
            }
            else if (car.currentGear != gears[^1])
            {
                gears.Add(car.currentGear);
                changes.Add(elapsed);
            }

            if (changes.Count > 0 && elapsed - changes[^1] < 0.5 && pitch > 0.1f)
            {
                jump = MathF.Max(jump, MathF.Abs(now - pitch) / pitch);
            }

            pitch = now;
        };

        short[] samples = [];
        var sound = SoundExport.Record(folder, $"climb-{car.Name.ToLowerInvariant()}", () =>
        {
            game.Hold(Key.Up);
            game.Run(Seconds);
        }, recorded => samples = recorded.ToArray());
        return new(car.Name, [.. gears], StepAtChanges(samples, changes), jump, sound);
    }

    /// <summary>The steepest sample step near a gear change against the steepest one away from them.</summary>
    private static float StepAtChanges(short[] samples, List<double> changes)
    {
        const int Channels = SoundOutput.Channels;
        int near = 1, away = 1;
        for (int i = Channels; i < samples.Length; i++)
        {
            double at = (double)(i / Channels) / AudioClip.SampleRate;
            int step = Math.Abs(samples[i] - samples[i - Channels]);
            ref int steepest = ref changes.Exists(change => Math.Abs(at - change) < AtChange) ? ref near : ref away;
            steepest = Math.Max(steepest, step);
        }

        return near / (float)away;
    }
}
