/*
 * Writes the menu tune as data: chord names, melodies, instruments and patterns, joined into the
 * sections of Score. Each section passes its chords to its lines, which turn them into strokes,
 * one bar to a chord. Static fields are set in the order written, so the instruments must precede
 * Groove, and Groove must precede Score.
 */
using static Corvantis.Content.Sounds.Kit;

namespace Corvantis.Content.Sounds;

/// <summary>"Showroom Lights": an unhurried late-night groove in D minor, made to be heard for a long time.</summary>
internal static class MenuScore
{
    private const string VerseChords = "Dm7 Bbmaj7 Gm7 Am7 Dm7 Bbmaj7 Gm7 A7";

    /// <summary>
    /// Melody needs as many bars as the section has chords, eight here, each adding up to 16 steps:
    /// the first is 2+2+2+4+3+3. Lines break only after a '|', because a line break inside a bar
    /// would not separate two notes.
    /// </summary>
    private const string Verse = """
        -:2 A4:2 C5:2 D5:4 F5:3 E5:3 | D5:6 A4:6 -:4 | -:2 G4:2 Bb4:2 D5:4 F5:3 D5:3 | E5:6 C5:2 A4:4 -:4 |
        -:2 A4:2 C5:2 D5:4 F5:3 G5:3 | A5:6 F5:4 D5:4 -:2 | G5:3 F5:3 D5:2 Bb4:4 D5:2 F5:2 | E5:8 C#5:4 -:4
        """;

    private const string Chorus = """
        F5:3 A5:3 F5:2 A5:6 G5:2 | G5:3 E5:3 C5:2 G5:6 -:2 | E5:3 G5:3 E5:2 C6:4 A5:2 G5:2 | F5:3 E5:3 D5:8 -:2 |
        D5:3 F5:3 D5:2 Bb5:6 A5:2 | G5:3 E5:3 G5:2 C6:6 Bb5:2 | A5:6 G5:2 F5:4 E5:2 F5:2 | E5:12 -:4
        """;

    private const string Interlude = """
        D6:3 Bb5:3 F5:10 | C6:3 A5:3 E5:10 | D6:3 A5:3 F5:6 G5:2 A5:2 | G5:6 E5:10 |
        D6:3 Bb5:3 F5:10 | C6:3 A5:3 E6:10 | F6:3 D6:3 A5:6 Bb5:2 D6:2 | C#6:6 A5:10
        """;

    /// <summary>
    /// Floor keeps the roots within an octave: from G1, a Bb chord starts on Bb1 and a D chord on
    /// D2.
    /// </summary>
    private static readonly Instrument Bass = new(Synths.RoundBass, 0.24f) { Floor = "G1", Duck = 0.4f };
    /// <summary>
    /// With Width above 0, MixingDesk lays two takes to either side and ignores Pan.
    /// </summary>
    private static readonly Instrument Piano = new(Synths.ElectricPiano, 0.075f) { Floor = "A3", Width = 0.7f, Reverb = 0.35f, Duck = 0.2f };
    private static readonly Instrument Pad = new(Synths.Pad, 0.075f) { Floor = "F3", Width = 1, Reverb = 0.5f, Duck = 0.5f };
    private static readonly Instrument Guitar = new(Guitars.Clean, 0.13f) { Floor = "A3", Pan = -0.55f, Echo = 0.4f, Reverb = 0.2f };
    private static readonly Instrument Lead = new(Synths.Solo, 0.15f) { Reverb = 0.45f, Echo = 0.35f };
    private static readonly Instrument Bell = new(Synths.Bell, 0.17f) { Pan = 0.3f, Reverb = 0.7f, Echo = 0.5f };

    /// <summary>
    /// Patterns of two bars alternate along the section, while the one-bar hat repeats under them.
    /// </summary>
    private static readonly Line Groove = Together(
        Kick.Riff("X.....x.X.......|X.....x.X.x....."),
        Hat.Riff("x.o.x.oox.o.x.oo"),
        Bass.Riff("1__..1.81_..5_7.|1__..1.81_.5.75."),
        Piano.Riff("c_____c___..c_..|c__..c____..c___"));

    /// <summary>
    /// The sections last 4, 8, 8 and 8 bars. The interlude leaves out Groove for sparser parts of
    /// its own; its softer kicks still duck the pad and bass fully, since the press ignores a
    /// stroke's strength.
    /// </summary>
    public static readonly Score Score = new(104)
    {
        Swing = 0.14f,
        Loudness = 0.12f,
        Loop =
        [
            new("Dm7 Bbmaj7 Gm7 Am7", Groove, Pad.Riff("c_______________"), Clap.Riff(Backbeat, "....X.......X.ox"),
                Guitar.Riff("..5..8..7..5....")),
            new(VerseChords, Groove, Lead.Melody(Verse), Snare.Riff("....x.......x...|....x.......x..o", "....x...ox......"),
                TomFill, Guitar.Riff("................|..........5.78.."), Riser.Closing),
            new("Bbmaj7 C Am7 Dm7 Gm7 C Fmaj7 A7", Groove, Cymbal.Opening, Lead.Melody(Chorus), Pad.Riff("c_______________"),
                Snare.Riff("....x.......x...", "....x.....o.xoxx"), Clap.Riff(Backbeat), Tambourine.Riff(Offbeats),
                Guitar.Riff("1.5.8.5.a.8.5.8.")),
            new("Gm7 Am7 Bbmaj7 C Gm7 Am7 Bbmaj7 A7", Bell.Melody(Interlude), Pad.Riff("c_______________"),
                Piano.Riff("1_5_7_a___8_5___"), Bass.Riff("1_________..1_5_"), Kick.Riff("x.........o....."),
                Hat.Riff("..o...o...o...oo"), Clap.Riff("............o..."), TomFill),
        ],
    };
}
