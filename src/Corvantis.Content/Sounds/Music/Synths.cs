/*
 * Turns a Note into an array of samples, with one recipe for each kind of instrument. A recipe
 * creates its own oscillators and filters and hands Shape a length and a function of time; Bell
 * leaves the work to Chime. The oscillators and filters carry state from one sample to the next,
 * so they must be made afresh for each note and run through time in order. Where a recipe uses
 * Gate, its length is Held plus the release, so the sound reaches zero just as the array ends.
 */
using static Corvantis.Content.Sounds.Dsp;
using static Corvantis.Content.Sounds.Foley;

namespace Corvantis.Content.Sounds;

/// <summary>The keyboard sounds. Each note peaks at 1.</summary>
internal static class Synths
{
    public static float[] RoundBass(Note note) => Bass(note, 900, 1);

    public static float[] BitingBass(Note note) => Bass(note, 2600, 1.7f);

    /// <summary>Slow, warm and wide.</summary>
    public static float[] Pad(Note note)
    {
        var (saws, soft) = (Unison(note, 3, 0.006f), new Filter(1700));
        return Shape(note.Held + 0.5f, t => soft.Low(saws(1)) * Gate(t, 0.25f, note.Held, 0.5f));
    }

    public static float[] Violins(Note note)
    {
        // The high-pass at 300 Hz thins the body of the sound. Vibrato leaves the first 0.15
        // seconds steady, so short notes stay straight.
        var (saws, soft, wood) = (Unison(note, 4, 0.004f), new Filter(4200), new Filter(300));
        return Shape(note.Held + 0.2f, t => wood.High(soft.Low(saws(Vibrato(t, 0.006f)))) * Gate(t, 0.05f, note.Held, 0.2f));
    }

    /// <summary>A bright wall of detuned saws.</summary>
    public static float[] Anthem(Note note)
    {
        var (saws, soft) = (Unison(note, 5, 0.009f), new Filter(5600));
        return Shape(note.Held + 0.1f, t =>
            soft.Low(saws(Vibrato(t, 0.004f))) * (0.75f + 0.25f * Decay(t, 0.08f)) * Gate(t, 0.004f, note.Held, 0.1f));
    }

    public static float[] Brass(Note note)
    {
        var (saws, bell) = (Unison(note, 3, 0.003f), new Filter(1000));
        return Shape(note.Held + 0.14f, t =>
        {
            // The cutoff opens and then settles: for A4 it starts at 440 Hz, reaches about 4480
            // after 35 milliseconds and sinks towards 2340. The 1000 given to the constructor is
            // replaced before the first sample.
            bell.Tune(note.Hertz + Rise(t, 0.035f) * (1900 + 2600 * Decay(t, 0.18f)), 1);
            return bell.Low(saws(Vibrato(t, 0.005f) - 0.025f * Decay(t, 0.018f))) * Gate(t, 0.012f, note.Held, 0.14f);
        });
    }

    /// <summary>A hollow solo voice that slides into its notes.</summary>
    public static float[] Solo(Note note)
    {
        var (first, second, soft) = (new Oscillator(), new Oscillator(0.3), new Filter(1500 + note.Hertz * 2.2f, 1.1f));
        return Shape(note.Held + 0.12f, t =>
        {
            // The note starts 3% flat and slides up within a few hundredths of a second: A4 begins
            // near 427 Hz.
            float hertz = note.Hertz * (Vibrato(t, 0.009f) - 0.03f * Decay(t, 0.02f));
            // The pulse width drifts between 0.36 and 0.48, and the saw, 0.4% sharp, beats slowly
            // against it, so a held note keeps moving.
            float tone = first.Pulse(hertz, 0.42f + 0.06f * Sine(t * 0.9)) + 0.5f * second.Saw(hertz * 1.004f);
            return soft.Low(tone) * (0.75f + 0.25f * Decay(t, 0.2f)) * Gate(t, 0.01f, note.Held, 0.12f);
        });
    }

    public static float[] Pluck(Note note)
    {
        // Held is not used: a pluck lasts 0.3 seconds however long the key is down.
        var (saws, closing) = (Unison(note, 2, 0.004f), new Filter(1000));
        return Shape(0.3f, t =>
        {
            closing.Tune(note.Hertz + 5000 * Decay(t, 0.045f), 1.8f);
            return closing.Low(saws(1)) * Decay(t, 0.1f);
        });
    }

    public static float[] ElectricPiano(Note note) => Shape(note.Held + 0.2f, t =>
    {
        // Later takes are slightly sharp: take 2 of A4 sounds at about 441.3 Hz.
        double turn = note.Hertz * (1 + 0.0015 * note.Take) * t;
        // An offset to the phase, in turns, and not a sound of its own. Its depth falls from 0.32
        // towards 0.08, so the note starts bright and mellows.
        float tine = Sine(turn) * (0.08f + 0.24f * Decay(t, 0.35f)) + Sine(turn * 14) * 0.025f * Decay(t, 0.04f);
        return Sine(turn + tine) * Decay(t, 1.1f) * Gate(t, 0.003f, note.Held, 0.2f);
    });

    public static float[] Bell(Note note) => Chime(note.Hertz, 0.22f);

    /// <summary>Two reeds tuned a little apart, so that they shimmer.</summary>
    public static float[] Accordion(Note note)
    {
        var (first, second, low, box) = (new Oscillator(), new Oscillator(0.4), new Oscillator(), new Filter(3600, 1));
        return Shape(note.Held + 0.06f, t =>
        {
            // The reeds are offset in hertz and not by a ratio, so they beat 4.5 times a second at
            // any pitch.
            float reeds = first.Pulse(note.Hertz - 2, 0.22f) + 0.7f * second.Pulse(note.Hertz + 2.5f, 0.3f) + 0.4f * low.Saw(note.Hertz / 2);
            return box.Low(reeds) * Gate(t, 0.025f, note.Held, 0.06f);
        });
    }

    /// <summary>A pitch factor that begins to waver once a note has been held a moment.</summary>
    public static float Vibrato(float t, float depth) => t < 0.15f ? 1 : 1 + depth * Rise(t - 0.15f, 0.3f) * Sine(t * 5.6);

    private static float[] Bass(Note note, float brightness, float resonance)
    {
        var (saw, sub, closing) = (new Oscillator(0.5), new Oscillator(), new Filter(1000));
        return Shape(note.Held + 0.03f, t =>
        {
            // With brightness 900 and a note of 55 Hz, the cutoff falls from 1190 Hz towards 290;
            // with 2600, from 3230 towards 630.
            closing.Tune(note.Hertz * 2 + brightness * (0.2f + Decay(t, 0.07f)), resonance);
            float tone = closing.Low(saw.Saw(note.Hertz)) + 0.45f * sub.Sine(note.Hertz);
            // The drive falls from 1.4 to 0.8, so the attack is clipped harder. Gate comes after
            // Saturate so that the clipping does not bend the fade.
            return Saturate(tone * (0.8f + 0.6f * Decay(t, 0.2f))) * Gate(t, 0.004f, note.Held, 0.03f);
        });
    }

    /// <summary>Several saws spread around the note; the function takes a factor that bends them all.</summary>
    private static Func<float, float> Unison(Note note, int count, float detune)
    {
        // The seed comes from the take and the pitch, so the same note is rendered alike each time
        // while another take gets other phases and detuning.
        var dice = new Hiss(note.Take * 977 + (int)note.Hertz);
        var saws = new Oscillator[count];
        var pitches = new float[count];
        for (int i = 0; i < count; i++)
        {
            saws[i] = new Oscillator(dice.Between(0, 1));
            // Spreads the saws evenly from -detune to +detune, then nudges each at random. Three
            // saws at 0.006 around 440 Hz start from 437.4, 440 and 442.6. The count must be at
            // least 2, since count - 1 is the divisor.
            pitches[i] = note.Hertz * (1 + detune * (2f * i / (count - 1) - 1 + 0.25f * dice.Next()));
        }
        return bend =>
        {
            float sum = 0;
            for (int i = 0; i < saws.Length; i++)
            {
                sum += saws[i].Saw(pitches[i] * bend);
            }

            return sum;
        };
    }
}
