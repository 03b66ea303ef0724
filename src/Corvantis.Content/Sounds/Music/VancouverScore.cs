/*
 * Describes a rock tune as data: 4 bars of intro and 40 of loop in six sections. Drive holds the
 * drums and bass, Anthem adds the rhythm guitar and more percussion to it, and the sections of
 * Score lay melodies over one or the other or bring their own backing. Score later has each
 * Section turn its lines into strokes. Fields are set from top to bottom, so a line must come
 * after the instruments and lines it is built from.
 */
using static Corvantis.Content.Sounds.Kit;

namespace Corvantis.Content.Sounds;

/// <summary>"Sea Wall": sunny open-road rock in E major, with guitars left and right.</summary>
internal static class VancouverScore
{
    private const string Verse = """
        B4:2 B4:2 E5:4 F#5:2 G#5:4 F#5:2 | E5:4 B4:6 -:2 B4:2 C#5:2 | D5:4 F#5:4 A5:4 F#5:2 E5:2 | E5:6 C#5:6 -:4 |
        B4:2 B4:2 E5:4 F#5:2 G#5:4 A5:2 | B5:6 G#5:4 E5:4 -:2 | A5:4 F#5:2 D5:4 E5:2 F#5:4 | E5:12 -:4
        """;

    private const string Climb = "C#5:6 E5:6 G#5:4 | A5:6 G#5:2 E5:8 | C#5:6 F#5:6 A5:4 | B5:8 F#5:2 G#5:2 A5:2 F#5:2";

    /// <summary>
    /// Eight bars of 16 sixteenths each, for the eight chords of both chorus sections. An edit
    /// changes the lead and the Keys part, which plays the same string at -12.
    /// </summary>
    private const string Chorus = """
        G#5:6 B5:6 G#5:4 | F#5:6 D#5:2 F#5:4 B4:4 | E5:4 G#5:4 C#6:6 B5:2 | A5:6 G#5:2 E5:6 -:2 |
        G#5:6 B5:6 E6:4 | D#6:6 B5:2 F#5:4 B5:4 | C#6:4 B5:2 A5:4 G#5:2 A5:4 | B5:12 -:4
        """;

    /// <summary>
    /// The melody of the fifth loop section, not to be confused with the recipe Synths.Solo. Its
    /// fourth bar is a note of 8 sixteenths and a run of eight single ones.
    /// </summary>
    private const string Solo = """
        G#5:2 E5:1 F#5:1 G#5:2 B5:2 C#6:6 B5:2 | C#6:1 B5:1 A5:2 E5:2 A5:2 C#6:4 E6:4 |
        B5:3 G#5:3 E5:2 B5:3 G#5:3 E5:2 | F#5:8 D#5:1 E5:1 F#5:1 G#5:1 A5:1 B5:1 C#6:1 D#6:1 |
        E6:6 C#6:2 G#5:4 B5:2 C#6:2 | E6:2 C#6:2 A5:2 E6:2 C#6:2 A5:2 B5:2 C#6:2 |
        D6:6 A5:2 F#5:4 A5:4 | B5:8 A5:1 G#5:1 F#5:1 E5:1 D#5:2 B4:2
        """;

    private static readonly Instrument Bass = new(Synths.BitingBass, 0.22f) { Floor = "A1", Duck = 0.35f };
    private static readonly Instrument Rhythm = new(Guitars.PowerChord, 0.24f) { Floor = "E2", Width = 0.95f, Reverb = 0.1f, Duck = 0.15f };
    private static readonly Instrument Jangle = new(Guitars.Clean, 0.11f) { Floor = "A3", Width = 0.6f, Echo = 0.35f, Reverb = 0.3f };
    private static readonly Instrument Lead = new(Guitars.Lead, 0.19f) { Reverb = 0.35f, Echo = 0.25f };
    private static readonly Instrument Keys = new(Synths.Brass, 0.13f) { Width = 0.5f, Reverb = 0.4f };
    private static readonly Instrument Pad = new(Synths.Pad, 0.08f) { Floor = "B3", Width = 1, Reverb = 0.5f };

    /// <summary>
    /// Includes the bass, so a section that uses it, directly or through Anthem, needs no bass of
    /// its own. The sections without it bring their own kick and bass.
    /// </summary>
    private static readonly Line Drive = Together(
        Cymbal.Opening,
        Kick.Riff("X.....x.X.......|X.....x.X.x....."),
        Snare.Riff(Backbeat, "....X...Xx......"),
        TomFill,
        Bass.Riff("1_1_1_1_1_1_1_1_|1_1_1_1_1_1_5_8_"));

    /// <summary>
    /// Shares only its name with Synths.Anthem. Rhythm is part of it, which is why the first
    /// section, with its busier guitar pattern, is built on Drive instead.
    /// </summary>
    private static readonly Line Anthem = Together(
        Drive, OpenHat.Riff("x.o.x.o.x.o.x.o."), Tambourine.Riff("o.o.X.o.o.o.X.oo"), Rhythm.Riff("1_____1_____1___"));

    /// <summary>
    /// At 150 beats a minute a bar lasts exactly 1.6 seconds. As a stage tune, the intro clip is 5
    /// bars or 8 seconds long, the loop's first bar included, and the loop clip 40 bars or 64
    /// seconds.
    /// </summary>
    public static readonly Score Score = new(150)
    {
        Intro =
        [
            new("E E D A", Cymbal.Opening, Jangle.Riff("8_5_a_8_5_b_a_8_"), Rhythm.Riff("1_______________|1_1_1_1_1_1_1_1_"),
                Kick.Riff(FourOnTheFloor), Hat.Riff(Offbeats), Snare.Riff(Rest, "x.x.x.x.xxxxXXXX"), Riser.Closing,
                Bass.Riff("1_______________|1_1_1_1_1_1_1_1_")),
        ],
        Loop =
        [
            new("E E D A E E D A", Drive, Hat.Riff("X.x.X.x.X.x.X.x."), Rhythm.Riff("1__.1_1_1_1__.1_"), Lead.Melody(Verse)),
            new("C#m A F#m B", Kick.Riff(FourOnTheFloor), Snare.Riff(Backbeat, "x.x.x.x.xxxxXXXX"), Hat.Riff("xoxoxoxoxoxoxoxo"),
                Bass.Riff("1_____1_____1_1_"), Rhythm.Riff("1_______________"), Jangle.Riff("1_5_8_a_8_5_8_a_"),
                Lead.Melody(Climb), Riser.Closing),
            new("E B C#m A E B A B", Anthem, Lead.Melody(Chorus), Keys.Melody(Chorus, -12), Pad.Riff("c_______________")),
            new("C#m A E B", Cymbal.Opening, Kick.Riff("X.........x....."), Clap.Riff("........X......."), Hat.Riff(Offbeats),
                Bass.Riff("1_________1_____"), Jangle.Riff("8_5_a_8_5_b_a_8_"), Pad.Riff("c_______________"), TomFill, Riser.Closing),
            new("C#m A E B C#m A D B", Anthem, Lead.Melody(Solo), Jangle.Riff("..c_..c_..c_..c_")),
            new("E B C#m A E B A B", Anthem, Lead.Melody(Chorus), Keys.Melody(Chorus, -12), Jangle.Riff("8_5_a_8_5_b_a_8_")),
        ],
    };
}
