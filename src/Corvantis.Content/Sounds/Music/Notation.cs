namespace Corvantis.Content.Sounds;

/// <summary>Reads the names of notes and chords. Keys are counted in semitones, with C4 at 60.</summary>
internal static class Notation
{
    public const int StepsPerBar = 16;

    /// <summary>The key of a note such as "F#4" or "Bb2".</summary>
    public static int Key(string note) => PitchClass(note, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>A chord such as "Dm7": its root (0 is C) and the steps up to its third, fifth and, if any, seventh.</summary>
    public static (int Root, int[] Tones) Chord(string name) => (PitchClass(name, out string quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7b5" => [0, 3, 6, 10],
        "sus" => [0, 5, 7],
        _ => throw new FormatException($"Unknown chord '{name}'."),
    });

    /// <summary>The lowest key of a pitch class that is not below <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    public static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static int PitchClass(string name, out string rest)
    {
        int natural = "C.D.EF.G.A.B".IndexOf(name[0]);
        if (natural < 0)
        {
            throw new FormatException($"Unknown note '{name}'.");
        }

        int accidental = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
