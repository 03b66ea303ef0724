using static Corvantis.Content.Sounds.Notation;

namespace Corvantis.Content.Sounds;

/// <summary>A sound, its place in the mix, and the ways of writing for it.</summary>
internal sealed class Instrument(Func<Note, float[]> sound, float gain)
{
    /// <summary>A drum, which sounds the same whatever the note.</summary>
    public Instrument(Func<float[]> hit, float gain) : this(_ => hit(), gain) { }

    public Func<Note, float[]> Sound => sound;
    public float Gain => gain;

    /// <summary>From −1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>How far apart two takes of every note are set, from 0 (one take) to 1 (hard left and right).</summary>
    public float Width { get; init; }

    public float Reverb { get; init; }
    public float Echo { get; init; }

    /// <summary>How far the instrument dips to make room for each bass drum.</summary>
    public float Duck { get; init; }

    /// <summary>The lowest note that <see cref="Riff"/> builds a chord on.</summary>
    public string Floor { get; init; } = "G3";

    /// <summary>
    /// Plays a pattern of sixteen signs a bar, with bars parted by '|' and repeated as needed; <paramref name="fill"/> replaces
    /// the last bar. '.' rests and '_' holds. 'X', 'x' and 'o' strike loudly, normally and softly. 'c' plays the whole chord,
    /// and '1', '3', '5', '7', '8', 'a' and 'b' its root, third, fifth, seventh, octave, tenth and twelfth.
    /// </summary>
    public Line Riff(string pattern, string? fill = null) => chords => chords.Index().SelectMany(bar =>
    {
        var bars = Split(pattern, '|');
        return RiffBar(bar.Index == chords.Length - 1 && fill != null ? fill : bars[bar.Index % bars.Length], bar.Index, bar.Item);
    });

    /// <summary>Strikes once, on the section's first beat.</summary>
    public Line Opening => _ => [new Stroke(this, 0, 1, 0, 1)];

    /// <summary>Is held through the section's last bar.</summary>
    public Line Closing => chords => [new Stroke(this, (chords.Length - 1) * StepsPerBar, StepsPerBar, 0, 1)];

    /// <summary>Plays written notes such as "A4:6 C5:2 -:8 | ...": a name or a rest, and a length in sixteenths.</summary>
    public Line Melody(string notes, int transpose = 0) => chords => Split(notes, '|') is var bars && bars.Length == chords.Length
        ? bars.Index().SelectMany(bar => MelodyBar(bar.Item, bar.Index, transpose))
        : throw new FormatException($"The melody '{notes}' should have {chords.Length} bars.");

    private IEnumerable<Stroke> RiffBar(string signs, int bar, string chord)
    {
        if (signs.Length != StepsPerBar)
        {
            throw new FormatException($"The pattern '{signs}' does not fill a bar.");
        }

        for (int step = 0; step < StepsPerBar; step++)
        {
            int steps = 1 + signs.Skip(step + 1).TakeWhile(sign => sign == '_').Count();
            float strength = signs[step] switch { 'X' => 1, 'o' => 0.4f, 'x' => 0.72f, _ => step % 4 == 0 ? 1 : 0.85f };
            foreach (int key in Keys(signs[step], chord))
            {
                yield return new Stroke(this, bar * StepsPerBar + step, steps, key, strength);
            }
        }
    }

    private int[] Keys(char sign, string chord)
    {
        var (pitchClass, tones) = Chord(chord);
        int floor = Key(Floor), root = Above(floor, pitchClass);
        return sign switch
        {
            '.' or '_' => [],
            'X' or 'x' or 'o' => [0],
            'c' => [.. tones.Select(tone => Above(floor, pitchClass + tone))],
            '1' => [root],
            '3' => [root + tones[1]],
            '5' => [root + tones[2]],
            '7' => [root + (tones.Length > 3 ? tones[3] : 12)],
            '8' => [root + 12],
            'a' => [root + 12 + tones[1]],
            'b' => [root + 12 + tones[2]],
            _ => throw new FormatException($"Unknown sign '{sign}' in a pattern."),
        };
    }

    private IEnumerable<Stroke> MelodyBar(string notes, int bar, int transpose)
    {
        int step = 0;
        foreach (var note in Split(notes, ' ').Select(note => note.Split(':')))
        {
            int steps = int.Parse(note[1]);
            if (note[0] != "-")
            {
                yield return new Stroke(this, bar * StepsPerBar + step, steps, Key(note[0]) + transpose, steps > 1 ? 1 : 0.85f);
            }

            step += steps;
        }
        if (step != StepsPerBar)
        {
            throw new FormatException($"The notes '{notes}' do not fill a bar.");
        }
    }
}
