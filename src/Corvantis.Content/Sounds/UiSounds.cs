/*
 * Builds the interface's sounds by layering Foley noises, bells, chords and drum hits in sample
 * buffers. Recipes passed to Clip.Shot or Clip.Loop return a buffer of their own, while those
 * passed to Clip.Jingle layer onto the wave they are given. Wave.Add changes the buffer it is
 * called on and drops whatever runs past its end, so the first buffer in a chain sets the length.
 * Times are in seconds from the start of that buffer, and gains are relative to layers that peak
 * at 1.
 */
using static Corvantis.Content.Sounds.Foley;

namespace Corvantis.Content.Sounds;

/// <summary>The sounds of menus, results and prizes. The tuned ones keep to the key of the menu's music.</summary>
public static class UiSounds
{
    /// <summary>How long the wheel in <see cref="Roulette"/> takes to stop.</summary>
    public const float RouletteSeconds = 5;

    public static readonly AudioClip Click = Clip.Shot("click", 0.12f, 0.35f, _ =>
        Thump(1500, 880, 0.018f).Add(Burst(3800, 1.5f, 0.003f), gain: 0.5f));

    /// <summary>
    /// It starts from silence because the first thump lasts only 6 × 0.014 = 0.084 s and would cut
    /// off the second, which runs from 0.05 to 0.17 s.
    /// </summary>
    public static readonly AudioClip Back = Clip.Shot("back", 0.18f, 0.32f, seconds =>
        Wave.Silence(seconds).Add(Thump(1000, 784, 0.014f)).Add(Thump(700, 523, 0.02f), 0.05f));

    /// <summary>
    /// The second bell starts at 0.07 s and rings for 6 × 0.08 = 0.48 s, which just fills the 0.55
    /// s.
    /// </summary>
    public static readonly AudioClip Confirm = Clip.Jingle("confirm", 0.55f, 0.38f, wave => wave.Chimes("F5 C6", 0, 0.07f, 0.08f));

    /// <summary>
    /// Each pair of notes is thirteen semitones apart, which clashes, and the second pair lies a
    /// whole tone lower.
    /// </summary>
    public static readonly AudioClip Denied = Clip.Jingle("denied", 0.5f, 0.35f, wave =>
        wave.Fanfare("A2 Bb3", 0, 0.05f).Fanfare("G2 Ab3", 0.13f, 0.12f));

    public static readonly AudioClip Tick = Clip.Shot("tick", 0.06f, 0.22f, _ => Peg(1300));

    public static readonly AudioClip Slide = Clip.Shot("slide", 0.4f, 0.22f, seconds => Whoosh(600, 3200, 0.12f, seconds));

    public static readonly AudioClip Counting = Clip.Loop("counting", 2, 0.2f, seconds =>
    {
        // A sixteenth of a second is exact in binary, so two seconds hold exactly 32 ticks. The
        // even count keeps the two pitches alternating across the seam, and each 0.06 s bell ends
        // before the next begins.
        const float Gap = 0.0625f;
        var wave = Wave.Silence(seconds);
        for (int tick = 0; tick * Gap < seconds; tick++)
        {
            wave.Add(Chime(tick % 2 == 0 ? 1397 : 1760, 0.01f), tick * Gap);
        }

        return wave;
    });

    public static readonly AudioClip Coin = Clip.Shot("coin", 0.2f, 0.24f, _ => Chime(2093, 0.035f).Add(Clang(3136, 0.02f), 0.02f, 0.6f));

    public static readonly AudioClip Gold = Clip.Jingle("gold", 1, 0.42f, wave => wave
        .Add(Clang(880, 0.1f))
        .Add(Clang(1175, 0.14f), 0.09f)
        .Chimes("A6 D7", 0.12f, 0.06f, 0.1f, 0.35f));

    public static readonly AudioClip Reward = Clip.Jingle("reward", 1.4f, 0.45f, wave => wave
        .Chimes("F5 A5 C6 F6", 0, 0.08f, 0.2f)
        .Add(Scatter(0.7f, 16, 2400, 4200), 0.25f, 0.4f));

    public static readonly AudioClip Star = Clip.Jingle("star", 0.9f, 0.45f, wave => wave
        .Add(Thump(240, 90, 0.05f))
        .Chimes("C6 G6 C7", 0, 0.025f, 0.15f, 0.6f));

    public static readonly AudioClip Purchase = Clip.Jingle("purchase", 1.5f, 0.55f, wave => wave
        .Add(Burst(1200, 0.7f, 0.025f), gain: 1.5f)
        .Add(Thump(320, 110, 0.04f), gain: 1.5f)
        .Chimes("C6 F6 A6", 0.09f, 0.04f, 0.22f, 0.7f)
        .Add(Scatter(0.9f, 28, 2000, 4600, 2), 0.14f, 0.5f));

    /// <summary>
    /// Three chords climb 0.18 s apart; the drums and the run of bells share the last one's start
    /// at 0.36 s, so move them together.
    /// </summary>
    public static readonly AudioClip LevelUp = Clip.Jingle("level-up", 2.4f, 0.6f, wave => wave
        .Fanfare("Bb3 F4 D5", 0, 0.13f).Fanfare("C4 G4 E5", 0.18f, 0.13f).Fanfare("F3 A4 C5 F5", 0.36f, 0.9f)
        .Add(Drums.Kick(), 0.36f, 1.5f)
        .Add(Drums.Cymbal(), 0.36f, 0.7f)
        .Chimes("F5 A5 C6 F6 A6 C7", 0.36f, 0.06f, 0.2f, 0.5f));

    /// <summary>The latch, the lid and the light that spills out.</summary>
    public static readonly AudioClip ChestOpen = Clip.Jingle("chest-open", 1.4f, 0.55f, wave => wave
        .Add(Clang(620, 0.025f), gain: 0.8f)
        .Add(Thump(190, 70, 0.07f), 0.04f, 1.6f)
        .Add(Whoosh(500, 5000, 0.16f, 0.45f), 0.03f, 0.7f)
        .Chimes("D5 F5 A5 C6 F6 A6", 0.12f, 0.04f, 0.18f, 0.5f));

    public static readonly AudioClip ChestObtained = Clip.Jingle("chest-obtained", 1.2f, 0.5f, wave => wave
        .Add(Thump(150, 58, 0.09f), gain: 1.8f)
        .Add(Burst(420, 1.5f, 0.04f))
        .Add(Scatter(0.3f, 9, 1600, 3200, 3), 0.03f, 0.5f)
        .Chimes("A5 D6", 0.2f, 0.11f, 0.17f, 0.7f));

    /// <summary>Pegs flick past the pointer ever more slowly.</summary>
    public static readonly AudioClip Roulette = Clip.Shot("roulette", RouletteSeconds + 0.1f, 0.4f, seconds =>
    {
        const int Pegs = 64;
        var wave = Wave.Silence(seconds).Add(Whoosh(1400, 300, 0.35f, 3.5f), gain: 0.3f);
        for (int peg = 0; peg < Pegs; peg++)
        {
            // The share of the time still left, for a wheel that slows evenly: the gaps grow from
            // about 0.04 s to 0.46 s. Taking 0.9 rather than 1 from the count puts the last peg
            // just short of the stop, at about 4.8 s, where its click still fits in the clip.
            float left = MathF.Sqrt(1 - peg / (Pegs - 0.9f));
            wave.Add(Peg(900 + 500 * left + 60 * (peg % 2)), RouletteSeconds * (1 - left));
        }
        return wave;
    });

    /// <summary>Sonar pings over a quickening pulse.</summary>
    public static readonly AudioClip Searching = Clip.Jingle("searching", 3, 0.3f, wave => wave
        .Chimes("D6 D6 F6", 0, 0.9f, 0.16f)
        .Chimes("D4 A4 D5 A4 D4 A4 D5 A4 F4 C5 F5 C5 G4 D5 G5 D5 A4 E5 A5 E5", 0, 0.135f, 0.04f, 0.45f));

    public static readonly AudioClip OpponentFound = Clip.Jingle("opponent-found", 1.8f, 0.62f, wave => wave
        .Fanfare("C3 G3 C4 G4", 0, 0.1f).Fanfare("D3 A3 D4 A4 D5", 0.16f, 0.55f)
        .Add(Thump(170, 45, 0.16f), 0.16f, 2)
        .Add(Drums.Snare(), 0.16f)
        .Add(Drums.Cymbal(), 0.16f, 0.7f));

    /// <summary>The garage's roller door going up: slats rattling over rushing air, then the stop at the top.</summary>
    public static readonly AudioClip GarageDoor = Clip.Shot("garage-door", 1.3f, 0.3f, seconds =>
    {
        var wave = Wave.Silence(seconds).Add(Whoosh(160, 900, 0.55f, 1.1f), gain: 0.7f);
        for (int slat = 0; slat < 15; slat++)
        {
            // The last slat starts at 0.992 s with a gain of 0.17; many more slats would turn the
            // gain negative and overlap the stop at 1.1 s.
            wave.Add(Clang(380 + 41 * (slat % 4), 0.01f), 0.04f + slat * 0.068f, 0.45f - slat * 0.02f);
        }

        return wave.Add(Thump(150, 60, 0.05f), 1.1f);
    });

    /// <summary>
    /// The burst lasts 0.018 s and so fits inside the thump's 0.048 s. The sum is not normalised
    /// again, so it may peak above 1.
    /// </summary>
    private static float[] Peg(float hertz) => Thump(hertz * 1.3f, hertz, 0.008f).Add(Burst(hertz * 2.4f, 2, 0.003f), gain: 0.7f);
}
