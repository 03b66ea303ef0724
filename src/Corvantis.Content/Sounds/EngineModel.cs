using static Corvantis.Content.Sounds.Dsp;

namespace Corvantis.Content.Sounds;

/// <summary>An engine as a train of exhaust pulses ringing in a pipe. Figures hold at a pitch of 1.</summary>
/// <param name="Cycles">Full four-stroke cycles a second.</param>
/// <param name="Firing">The strength of each cylinder in firing order; uneven strengths make the growl.</param>
/// <param name="Pipe">The exhaust's main resonance in hertz.</param>
/// <param name="Rasp">How much gas noise rides on each pulse.</param>
/// <param name="Whine">How loud the gears and blower sing.</param>
internal sealed record EngineModel(int Cycles, float[] Firing, float Pipe, float Rasp, float Whine)
{
    private const float Seconds = 2;

    public EngineVoice Voice(string name) =>
        new(Loop($"{name}-on", 1, 0.5f), Loop($"{name}-off", 0.3f, 0.32f), Loop($"{name}-idle", 0.55f, 0.3f));

    public AudioClip Loop(string name, float load, float peak) => Clip.Loop($"engine-{name}", Seconds, peak, _ => Run(load));

    /// <summary>A seamless stretch at a steady speed, with <paramref name="load"/> from 0 (coasting) to 1 (flat out).</summary>
    public float[] Run(float load)
    {
        var pulses = Pulses(load);
        var (body, bark, edge) = (new Filter(Pipe, 2.2f), new Filter(Pipe * 2.3f, 3), new Filter(Pipe * 4.9f, 2.5f));
        var (boom, muffler, rumble) = (new Filter(Cycles * Firing.Length * 1.1f, 1.1f), new Filter(1300 + 3400 * load), new Filter(45));
        var reflection = new DelayLine((int)(Rate / Pipe * 2.6f));
        var wave = new float[pulses.Length];

        // The second pass starts with the filters as the first left them, which closes the loop exactly.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < wave.Length; i++)
            {
                float gas = pulses[i] - 0.35f * reflection.Oldest;
                reflection.Push(gas);
                float pipe = 1.5f * boom.Low(gas) + 1.6f * body.Band(gas) + (1.6f * bark.Band(gas) + edge.Band(gas)) * load;
                float whine = Whine * Sine((double)Cycles * 37 * i / Rate);
                wave[i] = rumble.High(muffler.Low(Saturate(pipe * (1 + 2 * load)))) + whine * (0.4f + 0.6f * load);
            }
        }
        return wave;
    }

    private float[] Pulses(float load)
    {
        var wave = Wave.Silence(Seconds);
        var dice = new Hiss(Cycles * Firing.Length);
        int count = (int)(Cycles * Seconds) * Firing.Length;
        float spacing = wave.Length / (float)count, width = spacing * (0.26f - 0.12f * load);
        for (int pulse = 0; pulse < count; pulse++)
        {
            float cylinder = Firing[pulse % Firing.Length];
            float strength = cylinder * (1 + dice.Next() * (0.3f - 0.18f * load));
            float start = (pulse + (1 - cylinder) * 0.25f + dice.Between(0, 0.03f)) * spacing;
            for (int i = (int)start + 1; i < start + width * 8; i++)
            {
                float age = (i - start) / width;
                wave[i % wave.Length] += strength * Rise(age, 0.2f) * MathF.Exp(-age) * (1 + Rasp * dice.Next());
            }
        }
        return wave.Centre();
    }
}
