/*
 * Synthesises one hit per call as an array of samples, mostly by layering noise bursts over a
 * pitched or metallic tone. Kit wraps these methods in instruments, and MixingDesk may run them in
 * parallel. Oscillators, filters and noise keep state between samples, so each call makes its own.
 */
using static Corvantis.Content.Sounds.Dsp;
using static Corvantis.Content.Sounds.Foley;

namespace Corvantis.Content.Sounds;

/// <summary>The sounds of the drum kit. Each peaks at 1.</summary>
internal static class Drums
{
    public static float[] Kick()
    {
        var skin = new Oscillator();
        // The 300 Hz term fades much sooner than the 130 Hz one, giving a click and then a drop
        // towards 50 Hz.
        return Shape(0.3f, t => Saturate(1.8f * skin.Sine(50 + 130 * Decay(t, 0.022f) + 300 * Decay(t, 0.003f)) * Decay(t, 0.075f)))
            .Add(Burst(3200, 0.8f, 0.004f), gain: 0.3f)
            .Normalise();
    }

    public static float[] Snare() => Burst(3400, 0.45f, 0.07f)
        .Add(Thump(290, 185, 0.04f), gain: 0.8f)
        .Add(Burst(1100, 1, 0.03f, 2), gain: 0.5f)
        .Normalise();

    /// <summary>
    /// Three bursts start at 0, 9 and 19 ms; the last has ten times the decay of the others and
    /// forms the tail.
    /// </summary>
    public static float[] Clap() => Wave.Silence(0.35f)
        .Add(Burst(1300, 1.4f, 0.005f, 1), gain: 0.7f)
        .Add(Burst(1500, 1.4f, 0.005f, 2), 0.009f, 0.8f)
        .Add(Burst(1500, 0.9f, 0.05f, 3), 0.019f)
        .Normalise();

    public static float[] Hat() => Metal(0.02f, 7500);

    public static float[] OpenHat() => Metal(0.075f, 6500);

    public static float[] Cymbal() => Metal(0.5f, 3800);

    public static float[] Tambourine() => Burst(8200, 3, 0.035f).Add(Clang(5100, 0.03f), 0.004f, 0.35f).Normalise();

    public static float[] Tom(float hertz) =>
        Thump(hertz * 1.6f, hertz, 0.1f).Add(Burst(hertz * 7, 0.8f, 0.015f), gain: 0.35f).Normalise();

    /// <summary>Noise that climbs for as long as the note, to announce a new section.</summary>
    public static float[] Riser(Note note) => Whoosh(500 + note.Take, 7000, note.Held * 0.97f, note.Held * 1.1f, 1.6f);

    private static float[] Metal(float decay, float lowest)
    {
        float[] rods = [317, 461, 587, 719, 907, 1193];
        var tones = rods.Select(_ => new Oscillator()).ToArray();
        var (noise, first, second, soft) = (new Hiss(9), new Filter(lowest), new Filter(lowest), new Filter(12500));
        // Two high-pass filters in series cut more steeply than one. The length follows the decay:
        // 0.02 gives 0.1 s, 0.5 gives 2.5 s.
        return Shape(decay * 5, t =>
        {
            float sum = noise.Next() * 1.6f;
            for (int i = 0; i < rods.Length; i++)
            {
                sum += tones[i].Pulse(rods[i]);
            }

            return soft.Low(second.High(first.High(sum))) * Decay(t, decay);
        });
    }
}
