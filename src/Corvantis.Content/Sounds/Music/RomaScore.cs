/*
 * Writes one tune out as data: melody strings, instruments and drum lines that come together in a
 * single Score with 4 bars of intro and 36 of loop. Score asks each Section for its strokes, and
 * the Section calls its lines with its own chords. A Section is as long as its chord string,
 * whatever its melodies hold, so the two must be written to the same number of bars. Static fields
 * are set from top to bottom, so the instruments must stay above the lines that use them, and
 * those lines above Score.
 */
using static Corvantis.Content.Sounds.Kit;

namespace Corvantis.Content.Sounds;

/// <summary>"Ora d'Oro": a disco chase in A minor, with mandolin, accordion and a string section.</summary>
internal static class RomaScore
{
    private const string ThemeChords = "Am Dm7 G7 Cmaj7 Fmaj7 Bm7b5 E7 E7";

    /// <summary>
    /// Eight bars, one for each chord in ThemeChords. The lengths in a bar add up to 16 sixteenths,
    /// as in the first: 6 + 2 + 4 + 2 + 2. Two loop sections share this string, so an edit changes
    /// both.
    /// </summary>
    private const string Theme = """
        E5:6 A5:2 C6:4 B5:2 A5:2 | F5:10 E5:2 F5:2 A5:2 | D5:6 G5:2 B5:4 A5:2 G5:2 | E5:10 D5:2 E5:2 G5:2 |
        C5:6 F5:2 A5:4 G5:2 F5:2 | D5:4 F5:4 B5:4 A5:4 | G#5:6 F5:2 E5:4 D5:4 | B4:2 C5:2 D5:2 D#5:2 E5:8
        """;

    /// <summary>
    /// The "-" entries sound no note but count towards the 16: the second bar is 1 + 1 + 2 + 2 + 2
    /// + 6 + 2.
    /// </summary>
    private const string Dance = """
        A4:1 B4:1 C5:2 E5:2 C5:2 A5:2 E5:2 C5:2 E5:2 | D5:1 E5:1 D5:2 B4:2 G#4:2 E5:6 -:2 |
        G#4:1 A4:1 B4:2 D5:2 B4:2 F5:2 E5:2 D5:2 B4:2 | C5:1 D5:1 C5:2 B4:2 C5:2 A4:6 -:2 |
        A4:1 B4:1 C#5:2 E5:2 G5:2 Bb5:4 A5:2 G5:2 | F5:1 G5:1 F5:2 E5:2 F5:2 D5:4 E5:2 F5:2 |
        F#5:2 D#5:2 B4:2 D#5:2 F#5:2 A5:2 G#5:2 F#5:2 | G#5:4 E5:4 F5:1 E5:1 D#5:1 E5:1 F#5:2 G#5:2
        """;

    private const string Sunset = """
        A5:6 G5:2 A5:2 C6:6 | B5:6 A5:2 G5:4 D5:4 | G5:6 E5:2 G5:2 B5:6 | C6:4 B5:2 A5:8 -:2 |
        F5:4 A5:4 D6:6 C6:2 | B5:4 G5:4 D6:4 F6:4 | E6:8 D6:2 C6:2 B5:2 C6:2 | B5:8 G#5:4 E5:4
        """;

    private static readonly Instrument Bass = new(Synths.RoundBass, 0.25f) { Floor = "G1", Duck = 0.45f };
    private static readonly Instrument Guitar = new(Guitars.Clean, 0.085f) { Floor = "B3", Pan = 0.55f, Reverb = 0.2f };
    private static readonly Instrument Mandolin = new(Guitars.Mandolin, 0.2f) { Pan = -0.15f, Reverb = 0.45f, Echo = 0.12f };
    private static readonly Instrument Accordion = new(Synths.Accordion, 0.27f) { Pan = 0.1f, Reverb = 0.3f, Echo = 0.1f };
    private static readonly Instrument Violins = new(Synths.Violins, 0.27f) { Floor = "E4", Width = 0.7f, Reverb = 0.55f };
    /// <summary>
    /// Shares the recipe of Violins and differs only in its settings, so a change to Synths.Violins
    /// is heard in both.
    /// </summary>
    private static readonly Instrument Violas = new(Synths.Violins, 0.11f) { Width = 1, Reverb = 0.5f, Duck = 0.45f };
    private static readonly Instrument Horns = new(Synths.Brass, 0.11f) { Floor = "A3", Width = 0.6f, Reverb = 0.35f };

    /// <summary>
    /// A Line is a function of the chords, so this one value can serve four of the five loop
    /// sections although their harmonies differ.
    /// </summary>
    private static readonly Line Disco = Together(
        Cymbal.Opening,
        Kick.Riff(FourOnTheFloor),
        Snare.Riff("....x.......x...", "....x...xx......"),
        TomFill,
        Hat.Riff("xo..xo..xo..xo.o"),
        OpenHat.Riff(Offbeats));

    private static readonly Line Octaves = Bass.Riff("1_8.1_881_8.5_88");

    /// <summary>
    /// At 128 beats a minute a bar lasts 1.875 seconds and a sixteenth about 0.117, so this Swing
    /// delays every second sixteenth by about 7 milliseconds. As a stage tune, the intro clip takes
    /// 5 bars, the last being the loop's first, and the loop clip 36 bars or 67.5 seconds.
    /// </summary>
    public static readonly Score Score = new(128)
    {
        Swing = 0.06f,
        Intro =
        [
            new("Am G F E7", Cymbal.Opening, Mandolin.Melody("A5:12 C6:4 | B5:12 G5:4 | A5:8 F5:8 | G#5:8 B5:4 -:4"),
                Violas.Riff("c_______________"), Horns.Riff("c__...........c."), Bass.Riff("1_____......1_5_", "1_8.1_881_8.5_88"),
                Kick.Riff("X.......X.......", FourOnTheFloor), Tambourine.Riff("xoooXoooxoooXooo"), TomFill, Riser.Closing),
        ],
        Loop =
        [
            new(ThemeChords, Disco, Octaves, Mandolin.Melody(Theme), Violas.Riff("c_______________"), Guitar.Riff("..c...c...c..c..")),
            new("Am E7 E7 Am A7 Dm B7 E7", Disco, Bass.Riff("1_..5_..1_..5_3_"), Accordion.Melody(Dance),
                Guitar.Riff("..c...cc..c...cc"), Clap.Riff("....X.......X...|....X.....x.X..."), Tambourine.Riff("X.ooX.ooX.ooX.oo"),
                Horns.Riff("................|..........c..c_."), Riser.Closing),
            new("Fmaj7 G Em7 Am Dm7 G7 C E7", Disco, Octaves, Violins.Melody(Sunset), Mandolin.Melody(Sunset, -12),
                Horns.Riff("c_....c_........|c_....c_....c.c."), Clap.Riff(Backbeat), Tambourine.Riff("xoooXoooxoooXooo")),
            new("Am G F E7", Kick.Riff("X.......X.......", FourOnTheFloor), Clap.Riff(Backbeat), Tambourine.Riff("X.ooX.ooX.ooX.oo"),
                Bass.Riff("1__1..8.1_.15_7_"), Guitar.Riff("c..c..c.c.cc..c."), Snare.Riff(Rest, "o.o.x.x.xxxxXXXX"), Riser.Closing,
                Mandolin.Melody("A5:2 E5:2 C5:2 E5:2 A5:8 | G5:2 D5:2 B4:2 D5:2 G5:8 | F5:2 C5:2 A4:2 C5:2 F5:8 | E5:8 G#5:4 B5:4")),
            new(ThemeChords, Disco, Octaves, Violins.Melody(Theme), Accordion.Melody(Theme, -12), Clap.Riff(Backbeat),
                Guitar.Riff("..c...c...c..c.."), Horns.Riff("................|......c_..c_...."), Tambourine.Riff("xoooXoooxoooXooo")),
        ],
    };
}
