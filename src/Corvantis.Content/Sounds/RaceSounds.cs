/*
 * Defines the short sounds of a race as recipes that layer beeps, thumps, chimes and brass chords.
 * All but TimerTick go through Clip.Jingle, which passes the recipe a silent wave, adds a stereo
 * room and scales the result to the given peak. TimerTick uses Clip.Shot and stays dry and mono.
 * Because of that scaling, gains within a recipe only balance its layers against each other.
 */
using static Corvantis.Content.Sounds.Dsp;
using static Corvantis.Content.Sounds.Foley;

namespace Corvantis.Content.Sounds;

/// <summary>The signals and rewards of a race.</summary>
public static class RaceSounds
{
    public static readonly AudioClip CountdownBeep = Clip.Jingle("countdown-beep", 0.6f, 0.35f, wave => wave.Add(Beep("A4", 0.2f)));

    public static readonly AudioClip CountdownGo = Clip.Jingle("countdown-go", 1.3f, 0.5f, wave => wave
        .Add(Beep("A5", 0.6f))
        .Add(Beep("E5", 0.6f), gain: 0.5f)
        .Add(Thump(160, 55, 0.12f)));

    public static readonly AudioClip NearMiss = Clip.Jingle("near-miss", 0.7f, 0.7f, wave => wave
        .Add(Whoosh(3400, 500, 0.06f, 0.45f, 1.8f))
        .Chimes("A5 E6", 0.05f, 0.055f, 0.08f, 0.35f));

    public static readonly AudioClip Pickup = Clip.Jingle("pickup", 0.7f, 0.65f, wave => wave
        .Add(Thump(300, 700, 0.03f), gain: 0.6f)
        .Chimes("E5 A5 E6", 0, 0.045f, 0.09f));

    public static readonly AudioClip TimeBonus = Clip.Jingle("time-bonus", 1.1f, 0.5f, wave => wave
        .Add(Whoosh(500, 4000, 0.25f, 0.4f), gain: 0.5f)
        .Chimes("D5 G5 A5 D6 G6", 0, 0.06f, 0.14f));

    /// <summary>
    /// The beep lasts 0.06 + 0.1 seconds, which fills the clip's 0.16 exactly.
    /// </summary>
    public static readonly AudioClip TimerTick = Clip.Shot("timer-tick", 0.16f, 0.35f, _ => Beep("B5", 0.06f).Add(Burst(3000, 2, 0.004f)));

    public static readonly AudioClip FinishLine = Clip.Jingle("finish-line", 1.6f, 0.75f, wave => wave
        .Add(Thump(180, 48, 0.12f))
        .Add(Burst(1400, 0.6f, 0.04f))
        .Add(Burst(1900, 0.6f, 0.04f, 2), 0.16f, 0.7f)
        .Add(Drums.Cymbal(), gain: 0.35f)
        .Add(Scatter(1, 26, 2500, 5000), 0.15f, 0.2f));

    /// <summary>
    /// Each chord is let go 0.04 to 0.08 seconds before the next begins. The last ends at 1.4 + 1.1
    /// + 0.14 = 2.64 seconds, which leaves the room time to ring out.
    /// </summary>
    public static readonly AudioClip Win = Clip.Jingle("win", 3.4f, 0.88f, wave => wave
        .Fanfare("A3 D4 A4", 0, 0.1f).Fanfare("D4 F#4 D5", 0.14f, 0.1f).Fanfare("F#4 A4 F#5", 0.28f, 0.22f)
        .Fanfare("Bb2 F4 D5 F5", 0.56f, 0.34f).Fanfare("C3 G4 E5 G5", 0.98f, 0.34f).Fanfare("D3 A4 D5 F#5 A5", 1.4f, 1.1f)
        .Add(Drums.Kick(), 0.56f, 1.5f).Add(Drums.Snare(), 0.98f).Add(Drums.Snare(), 1.26f).Add(Drums.Kick(), 1.4f, 2)
        .Add(Drums.Cymbal(), 1.4f)
        .Chimes("D6 F#6 A6 D7", 1.4f, 0.07f, 0.25f, 0.4f));

    public static readonly AudioClip Lose = Clip.Jingle("lose", 3, 0.7f, wave => wave
        .Fanfare("D3 F4 A4", 0, 0.28f).Fanfare("C3 E4 G4", 0.35f, 0.28f).Fanfare("Bb2 D4 F4", 0.7f, 0.34f)
        .Fanfare("A2 A3 C#4 E4", 1.15f, 1)
        .Add(Thump(110, 41, 0.25f), 1.15f, 1.5f));

    /// <summary>Adds a brass chord.</summary>
    internal static float[] Fanfare(this float[] wave, string notes, float at, float held)
    {
        // The index serves as the take, so each voice of the chord gets its own random phases and
        // detuning. Add writes into the wave itself, so its result can be dropped.
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            wave.Add(Synths.Brass(new Note(Hertz(note), held, index)), at, 0.6f);
        }

        return wave;
    }

    private static float[] Beep(string note, float held)
    {
        float hertz = Hertz(note);
        // The cutoff follows the pitch, 1540 Hz for A4, so high and low beeps have a similar tone.
        var (tone, soft) = (new Oscillator(), new Filter(hertz * 3.5f));
        return Shape(held + 0.1f, t => soft.Low(tone.Pulse(hertz)) * Gate(t, 0.004f, held, 0.08f));
    }
}
