/*
 * Sets out a fast tune as data, with 4 bars of intro and 36 of loop. Drum and bass patterns are
 * bundled into Floor, Floor goes into Rush, and the sections of Score add melodies and further
 * parts to either or do without both. The strokes arise only when Score has each Section call its
 * lines with its chords. Static fields are set in the order written, so instruments, Floor, Rush
 * and Score must keep theirs.
 */
using static Corvantis.Content.Sounds.Kit;

namespace Corvantis.Content.Sounds;

/// <summary>"Neon Rain": a flat-out dance track in F sharp minor, with a koto among the synthesisers.</summary>
internal static class TokyoScore
{
    private const string HookChords = "D E C#m F#m D E C#7 C#7";

    private const string Koto = """
        F#5:2 G#5:1 A5:3 C#6:2 A5:2 G#5:2 F#5:4 | C#5:2 D5:2 F#5:2 G#5:2 F#5:8 |
        A5:2 C#6:1 D6:3 C#6:2 A5:2 F#5:2 A5:4 | G#5:3 A5:1 G#5:2 E5:2 B4:8 |
        F#5:2 G#5:1 A5:3 C#6:2 F#6:4 C#6:4 | D6:2 C#6:2 A5:2 G#5:2 A5:8 |
        B5:3 D6:3 B5:2 F#5:3 A5:3 F#5:2 | G#5:4 C#6:4 G#5:1 A5:1 G#5:2 F5:4
        """;

    /// <summary>
    /// Four bars, half the length of the other melodies, because its section has only four chords.
    /// Voice and Strings both play it at the same pitch.
    /// </summary>
    private const string Climb = "D5:3 F#5:3 B5:6 A5:2 B5:2 | G#5:3 E5:3 C#5:10 | F#5:3 A5:3 D6:6 C#6:2 D6:2 | B5:6 G#5:2 E5:2 F#5:2 G#5:4";

    /// <summary>
    /// Many bars are split 3 + 3 + 2, twice over. In the first, notes start on sixteenths 0, 3, 6,
    /// 8, 11 and 14, which pulls against the steady kick.
    /// </summary>
    private const string Hook = """
        A5:3 F#5:3 A5:2 C#6:3 B5:3 A5:2 | B5:3 G#5:3 E5:2 B5:4 A5:2 G#5:2 |
        G#5:3 E5:3 G#5:2 B5:3 A5:3 G#5:2 | A5:3 G#5:3 F#5:6 F#5:2 G#5:2 |
        A5:3 F#5:3 A5:2 D6:3 C#6:3 A5:2 | B5:3 G#5:3 B5:2 E6:4 D6:2 B5:2 |
        C#6:6 B5:2 G#5:4 F5:4 | G#5:2 G#5:1 G#5:1 B5:2 G#5:2 C#6:6 -:2
        """;

    private const string Rain = """
        C#6:6 A5:2 F#5:8 | G#5:6 B5:2 G#5:4 E5:4 | F#5:6 A5:2 C#6:8 | G#5:1 A5:1 G#5:6 E5:8 |
        D6:6 B5:2 F#5:8 | E6:6 C#6:2 G#5:8 | F#6:4 D6:4 C#6:4 A5:4 | G#5:2 C#6:2 G#5:2 C#6:2 F6:8
        """;

    private static readonly Instrument Bass = new(Synths.BitingBass, 0.25f) { Floor = "A1", Duck = 0.6f };
    private static readonly Instrument Arpeggio = new(Synths.Pluck, 0.16f) { Floor = "A3", Width = 0.8f, Echo = 0.4f, Reverb = 0.2f, Duck = 0.4f };
    private static readonly Instrument Stabs = new(Synths.Anthem, 0.13f) { Floor = "A3", Width = 1, Reverb = 0.3f, Duck = 0.5f };
    private static readonly Instrument Pad = new(Synths.Pad, 0.11f) { Width = 1, Reverb = 0.6f, Duck = 0.75f };
    private static readonly Instrument Lead = new(Synths.Anthem, 0.3f) { Width = 0.5f, Reverb = 0.35f, Echo = 0.25f, Duck = 0.15f };
    private static readonly Instrument Voice = new(Synths.Solo, 0.12f) { Reverb = 0.4f, Echo = 0.3f };
    private static readonly Instrument Strings = new(Guitars.Koto, 0.2f) { Pan = -0.15f, Reverb = 0.45f, Echo = 0.3f };

    /// <summary>
    /// Not related to the Floor set on the instruments above, which is a property of Instrument.
    /// The first two loop sections use this line directly, and two more get it through Rush.
    /// </summary>
    private static readonly Line Floor = Together(
        Cymbal.Opening,
        Kick.Riff(FourOnTheFloor),
        Clap.Riff(Backbeat),
        Hat.Riff("xo.oxo.oxo.oxo.o"),
        OpenHat.Riff(Offbeats));

    /// <summary>
    /// Carries the eight-bar Hook as well as the backing, so it belongs over eight chords, such as
    /// HookChords. It already has bass, snare and stabs; a section that adds its own would play
    /// them on top. Voice doubles the lead at -12, which is an octave where 12 keys double the
    /// frequency.
    /// </summary>
    private static readonly Line Rush = Together(
        Floor, Snare.Riff("....x.......x...", "....x...xoxxXxXX"), Bass.Riff("1_881_881_881_88"), Stabs.Riff("c_.c_.c_..c_.c_."),
        Lead.Melody(Hook), Voice.Melody(Hook, -12));

    /// <summary>
    /// At 158 beats a minute a bar lasts about 1.52 seconds, so the 36 bars of the loop run for
    /// about 55. Swing is left at 0, which keeps the sixteenths even. The two Rush sections share
    /// their chords and tune; the last one adds an arpeggio and a tambourine.
    /// </summary>
    public static readonly Score Score = new(158)
    {
        Intro =
        [
            new("F#m F#m D C#7", Cymbal.Opening, Pad.Riff("c_______________"), Arpeggio.Riff("158a158a158ab8a5"),
                Strings.Melody("F#4:1 G#4:1 A4:1 C#5:1 D5:1 F#5:11 | G#5:4 A5:4 C#6:8 | D6:6 C#6:2 A5:8 | G#5:16"),
                Kick.Riff("X...............|X.......X.......", FourOnTheFloor), Bass.Riff("1_______________", "..1_..1_..1_..1_"),
                Snare.Riff(Rest, "o.o.x.x.xxxxXXXX"), Riser.Closing),
        ],
        Loop =
        [
            new("F#m F#m D E F#m F#m Bm C#7", Floor, Bass.Riff("..11..11..11..18"), Arpeggio.Riff("1.51.51.8.51.585"),
                Strings.Melody(Koto), TomFill),
            new("Bm C#m D E", Floor, Bass.Riff("1_8_1_8_1_8_1_8_"), Pad.Riff("c_______________"), Arpeggio.Riff("158a158a158ab8a5"),
                Voice.Melody(Climb), Strings.Melody(Climb), Snare.Riff(Rest, "x.x.x.x.xxxxXXXX"), Riser.Closing),
            new(HookChords, Rush),
            new("Dmaj7 E F#m C#m Bm C#m D C#7", Cymbal.Opening, Pad.Riff("c_______________"), Strings.Melody(Rain),
                Kick.Riff("X.........x.....", FourOnTheFloor), LowTom.Riff("......x.......ox"), Hat.Riff("o.oox.o.o.oox.o."),
                Snare.Riff("........x.......", "o.o.x.x.xxxxXXXX"), Bass.Riff("1_________1___8_"), Arpeggio.Riff("1..5..8..5..a.8."),
                Riser.Closing),
            new(HookChords, Rush, Arpeggio.Riff("8ab8ab8ab8ab8aba"), Tambourine.Riff("xoXoxoXoxoXoxoXo")),
        ],
    };
}
