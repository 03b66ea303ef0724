namespace Corvantis.Content.Sounds;

/// <summary>Waveforms and envelopes. Phases count whole turns; times are in seconds.</summary>
internal static class Dsp
{
    public const int Rate = AudioClip.SampleRate;

    public static float Sine(double phase) => MathF.Sin((float)(phase - Math.Floor(phase)) * MathF.Tau);

    /// <summary>Exponential fall from 1, to about a third after <paramref name="time"/>.</summary>
    public static float Decay(float t, float time) => t > time * 20 ? 0 : MathF.Exp(-t / time);

    /// <summary>Straight rise from 0 to 1 over <paramref name="time"/>.</summary>
    public static float Rise(float t, float time) => Math.Clamp(t / time, 0, 1);

    /// <summary>Rises, holds while the key is down, and dies away once it is let go.</summary>
    public static float Gate(float t, float attack, float held, float release)
    {
        float left = 1 - Rise(t - held, release);
        return Rise(t, attack) * left * left;
    }

    /// <summary>A smooth hump that peaks at <paramref name="peak"/> and is gone at <paramref name="end"/>.</summary>
    public static float Swell(float t, float peak, float end)
    {
        float x = t < peak ? t / peak : 1 - Rise(t - peak, end - peak);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Soft clipping towards ±1.</summary>
    public static float Saturate(float x) => x / MathF.Sqrt(1 + x * x);

    /// <summary>The frequency of a key, where 69 is A4.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    public static float Hertz(string note) => Hertz(Notation.Key(note));
}
