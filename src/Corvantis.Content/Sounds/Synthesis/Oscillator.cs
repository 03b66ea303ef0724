namespace Corvantis.Content.Sounds;

/// <summary>A running phase that gives one sample a call, with its edges rounded off so that high notes do not alias.</summary>
internal sealed class Oscillator(double phase = 0)
{
    public float Sine(float hertz) => Dsp.Sine(Advance(hertz));

    public float Saw(float hertz) => Ramp(Advance(hertz), hertz / Dsp.Rate);

    public float Pulse(float hertz, float width = 0.5f)
    {
        float now = Advance(hertz), step = hertz / Dsp.Rate;
        float shifted = now + width;
        return Ramp(now, step) - Ramp(shifted >= 1 ? shifted - 1 : shifted, step);
    }

    private float Advance(float hertz)
    {
        phase += (double)hertz / Dsp.Rate;
        if (phase >= 1)
        {
            phase -= 1;
        }

        return (float)phase;
    }

    private static float Ramp(float at, float step)
    {
        float value = 2 * at - 1;
        if (at < step)
        {
            return value + (1 - at / step) * (1 - at / step);
        }

        if (at > 1 - step)
        {
            return value - (1 + (at - 1) / step) * (1 + (at - 1) / step);
        }

        return value;
    }
}
