/*
 * Renders one note per call from its pitch, held time and take number. Strings or oscillators
 * supply the raw tone, filters or the shared Amplifier chain colour it, and Gate ends the note in
 * all but Koto. MixingDesk asks for take 1 as well as take 0 when an instrument has Width, so the
 * take must alter the sound for the two sides to differ.
 */
using static Corvantis.Content.Sounds.Dsp;
using static Corvantis.Content.Sounds.Foley;

namespace Corvantis.Content.Sounds;

/// <summary>The plucked instruments. Each note peaks at 1.</summary>
internal static class Guitars
{
    public static float[] Clean(Note note)
    {
        // Take 1 is tuned 0.2% sharp, so 440 Hz becomes 440.88 Hz.
        var (wire, tone) = (new PluckedString(note.Hertz * (1 + 0.002f * note.Take), 0.5f, 0.6f, note.Take), new Filter(4500));
        return Shape(note.Held + 0.3f, t => tone.Low(wire.Next()) * Gate(t, 0.002f, note.Held, 0.3f));
    }

    /// <summary>Root, fifth and octave through a roaring amplifier; short notes are damped with the palm.</summary>
    public static float[] PowerChord(Note note)
    {
        bool damped = note.Held < 0.25f;
        // The ratios lie close to an equal-tempered fifth and a pure octave. All three strings
        // share one amplifier, so they distort together as a chord.
        var wires = new[] { 1, 1.498f, 2.003f }
            .Select(ratio => new PluckedString(note.Hertz * ratio * (1 + 0.002f * note.Take), damped ? 0.05f : 0.9f, 0.5f, note.Take))
            .ToArray();
        var amplifier = Amplifier(9, damped ? 2400 : 3800);
        return Shape(note.Held + 0.05f, t =>
            amplifier(wires[0].Next() + wires[1].Next() + 0.6f * wires[2].Next()) * Gate(t, 0.003f, note.Held, 0.05f));
    }

    /// <summary>A singing overdriven lead.</summary>
    public static float[] Lead(Note note)
    {
        var (wire, harmonic, amplifier) = (new Oscillator(), new Oscillator(), Amplifier(3, 4000));
        var pick = new Hiss(note.Take);
        return Shape(note.Held + 0.08f, t =>
        {
            // The pitch slides up into the note, from about 10% flat when it is held for over half
            // a second and 2% flat otherwise.
            float hertz = note.Hertz * (Synths.Vibrato(t, 0.014f) - (note.Held > 0.5f ? 0.1f : 0.02f) * Decay(t, 0.035f));
            float tone = wire.Saw(hertz) + 0.6f * Rise(t, 0.7f) * harmonic.Sine(hertz * 2) + pick.Next() * Decay(t, 0.006f);
            return amplifier(tone * (0.35f + Decay(t, 0.3f))) * Gate(t, 0.004f, note.Held, 0.08f);
        });
    }

    /// <summary>A silk string picked hard by the bridge and left to ring.</summary>
    public static float[] Koto(Note note)
    {
        var (wire, board) = (new PluckedString(note.Hertz, 0.4f, 0.95f, note.Take), new Filter(note.Hertz * 3, 1.5f));
        return Shape(0.9f, _ =>
        {
            // Next advances the string, so one sample is taken and used for both the direct sound
            // and the board.
            float sample = wire.Next();
            return Saturate(sample + 1.5f * board.Band(sample));
        });
    }

    /// <summary>A pair of strings picked to and fro for as long as the note lasts.</summary>
    public static float[] Mandolin(Note note)
    {
        const float Gap = 0.079f;
        var wave = Wave.Silence(note.Held + 0.3f);
        // Notes under 0.3 s get one pick; longer ones get the nearest whole number of gaps, so 0.5
        // s gives 6. The last pick rings for 0.28 s and still fits the buffer.
        int picks = note.Held < 0.3f ? 1 : (int)(note.Held / Gap + 0.5f);
        for (int pick = 0; pick < picks; pick++)
        {
            var first = new PluckedString(note.Hertz * 0.9985f, 0.3f, 0.8f, pick);
            var second = new PluckedString(note.Hertz * 1.002f, 0.3f, 0.7f, pick + 50);
            float held = pick == picks - 1 ? 0.28f : Gap;
            var stroke = Shape(held + 0.02f, t => Saturate(first.Next() + second.Next()) * Gate(t, 0.002f, held, 0.02f));
            wave.Add(stroke, pick * Gap, pick % 2 == 0 ? 1 : 0.75f);
        }
        return wave.Normalise();
    }

    private static Func<float, float> Amplifier(float drive, float top)
    {
        // The 0.2 offset makes the clipping lopsided, and the final high-pass removes the constant
        // level it leaves. The returned function carries filter state, so each note needs its own.
        var (tight, cone, cabinet, floor) = (new Filter(160), new Filter(top, 1.2f), new Filter(top * 1.4f), new Filter(120));
        return sample => floor.High(cabinet.Low(cone.Low(Saturate(tight.High(sample) * drive + 0.2f))));
    }
}
