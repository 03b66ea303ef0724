namespace Corvantis.Content.Sounds;

/// <summary>A stretch of a tune: one chord a bar, such as "Am F C G", and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    private readonly string[] bars = Notation.Split(chords, ' ');

    public int Bars => bars.Length;

    public IEnumerable<Stroke> Strokes(int firstBar) => lines
        .SelectMany(line => line(bars))
        .Select(stroke => stroke with { Step = stroke.Step + firstBar * Notation.StepsPerBar });
}

/// <summary>What one instrument plays over a section's chords.</summary>
internal delegate IEnumerable<Stroke> Line(string[] chords);
