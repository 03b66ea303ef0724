namespace Corvantis.Content.Sounds;

/// <summary>A composition, and the clips that are cut from its recording.</summary>
/// <remarks>
/// The recording runs one bar into the second round, and the loop is taken from its second bar on: by then the first round has
/// forgotten what came before it, so both ends of the loop sound alike and can be spliced.
/// </remarks>
internal sealed class Score(int beatsPerMinute)
{
    private const int SpliceFrames = Dsp.Rate / 10;

    public Section[] Intro { get; init; } = [];
    public required Section[] Loop { get; init; }

    /// <summary>How late every second sixteenth is played, as a share of a sixteenth.</summary>
    public float Swing { get; init; }

    /// <summary>The average level of the finished recording.</summary>
    public float Loudness { get; init; } = 0.15f;

    private int FramesPerBar => (int)Math.Round(Dsp.Rate * 240.0 / beatsPerMinute);
    private int LoopStart => (Intro.Sum(section => section.Bars) + 1) * FramesPerBar;
    private int LoopFrames => Loop.Sum(section => section.Bars) * FramesPerBar;

    /// <summary>One endless clip that begins on the first bar of the loop.</summary>
    public AudioClip AsLoop(string name) => new(name, LoopFrames, 2, () =>
    {
        var loop = Record().AsSpan(LoopStart * 2);
        return (short[])[.. loop[^(FramesPerBar * 2)..], .. loop[..^(FramesPerBar * 2)]];
    })
    { IsMusic = true, IsSeamless = true };

    public StageTune AsStageTune(string name)
    {
        var recording = new Lazy<short[]>(Record);
        var loop = new AudioClip($"{name}-loop", LoopFrames, 2, () => recording.Value.AsMemory(LoopStart * 2))
        {
            IsMusic = true,
            IsSeamless = true,
        };
        var intro = new AudioClip($"{name}-intro", LoopStart, 2, () => recording.Value.AsMemory(0, LoopStart * 2))
        {
            IsMusic = true,
            Sequel = loop,
        };
        return new StageTune(intro, loop);
    }

    private short[] Record()
    {
        var strokes = new List<Stroke>();
        int bar = 0;
        foreach (var section in Intro.Concat(Loop).Append(Loop[0]))
        {
            strokes.AddRange(section.Strokes(bar));
            bar += section.Bars;
        }

        var desk = new MixingDesk(LoopStart + LoopFrames, FramesPerBar / (double)Notation.StepsPerBar, Swing);
        var track = desk.Mix(strokes, Loudness);
        for (int back = 1; back <= SpliceFrames * 2; back++)
        {
            track[^back] = float.Lerp(track[LoopStart * 2 - back], track[^back], back / (SpliceFrames * 2f));
        }

        return Pcm.From(track);
    }
}
