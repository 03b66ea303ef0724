using static Corvantis.Content.Sounds.Dsp;

namespace Corvantis.Content.Sounds;

/// <summary>The small noises that effects and drums are layered from. Each peaks at 1.</summary>
internal static class Foley
{
    private static readonly float[] MetalModes = [1, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f];

    /// <summary>A sine that slides between two pitches as it dies: a thump when low, a blip when high.</summary>
    public static float[] Thump(float from, float to, float decay)
    {
        var tone = new Oscillator();
        return Shape(decay * 6, t => tone.Sine(to + (from - to) * Decay(t, decay / 3)) * Decay(t, decay));
    }

    /// <summary>A dying burst of noise around one frequency.</summary>
    public static float[] Burst(float hertz, float resonance, float decay, int seed = 1)
    {
        var (noise, band) = (new Hiss(seed), new Filter(hertz, resonance));
        return Shape(decay * 6, t => band.Band(noise.Next()) * Decay(t, decay));
    }

    /// <summary>Air rushing by: noise whose colour moves between two frequencies, loudest at <paramref name="peak"/>.</summary>
    public static float[] Whoosh(float from, float to, float peak, float seconds, float resonance = 1.2f)
    {
        var (noise, band, soft) = (new Hiss((int)from), new Filter(from), new Filter(Math.Max(from, to) * 2));
        return Shape(seconds, t =>
        {
            band.Tune(from * MathF.Pow(to / from, t / seconds), resonance);
            float swell = Swell(t, peak, seconds);
            return soft.Low(band.Band(noise.Next())) * swell * swell;
        });
    }

    /// <summary>Struck metal: overtones out of tune with each other, the high ones dying first.</summary>
    public static float[] Clang(float hertz, float decay) => Shape(decay * 6, t =>
    {
        float sum = 0;
        foreach (float mode in MetalModes)
        {
            if (hertz * mode < 16000)
            {
                sum += Sine(hertz * mode * t) * Decay(t, decay / MathF.Sqrt(mode)) / mode;
            }
        }
        return sum;
    });

    /// <summary>A clear, tuned bell.</summary>
    public static float[] Chime(float hertz, float decay) => Shape(decay * 6, t =>
        Rise(t, 0.002f) * Decay(t, decay)
        * (Sine(hertz * t) + 0.35f * Sine(hertz * 2.003 * t) + 0.25f * Sine(hertz * 4.01 * t) * Decay(t, decay / 3)));

    /// <summary>Bells one after another, such as "C5 E5 G5".</summary>
    public static float[] Chimes(this float[] wave, string notes, float at, float gap, float decay, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            wave.Add(Chime(Hertz(note), decay), at + index * gap, gain);
        }

        return wave;
    }

    /// <summary>Small bright pieces falling, thick at first and then thinning out: glass, coins, glitter.</summary>
    public static float[] Scatter(float seconds, int pieces, float low, float high, int seed = 1)
    {
        var (dice, wave) = (new Hiss(seed), Wave.Silence(seconds + 0.2f));
        for (int i = 0; i < pieces; i++)
        {
            float late = (i + dice.Between(0, 1)) / pieces;
            wave.Add(Clang(dice.Between(low, high), dice.Between(0.012f, 0.035f)), late * late * seconds, 1 - 0.85f * late);
        }
        return wave.Normalise();
    }

    /// <summary>Renders a layer with clean ends and a peak of 1.</summary>
    public static float[] Shape(float seconds, Func<float, float> sample) => Wave.Render(seconds, sample).Taper().Normalise();
}
