namespace Corvantis.Content.Sounds;

/// <summary>Plays strokes onto a stereo track, then adds echo and room and brings the whole to a common loudness.</summary>
internal sealed class MixingDesk(int frames, double framesPerStep, float swing)
{
    private const int DuckFrames = Dsp.Rate / 5;

    private readonly float[] track = new float[frames * 2];

    /// <summary>What is sent to the room (X) and to the echo (Y).</summary>
    private readonly Vector2[] sends = new Vector2[frames];

    /// <summary>How hard the bass drum presses on the rest at each moment.</summary>
    private readonly ushort[] pressure = new ushort[frames];

    /// <summary>A tune is made while the race is already drawn, so it leaves most of the cores to the picture.</summary>
    private static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };

    // Tunes repeat themselves, so nearly every note has been synthesised before.
    private readonly Dictionary<(Instrument, Note), float[]> played = [];

    /// <summary>Returns interleaved stereo whose average level is about <paramref name="loudness"/>.</summary>
    public float[] Mix(IReadOnlyList<Stroke> strokes, float loudness)
    {
        foreach (var stroke in strokes.Where(stroke => stroke.Instrument == Kit.Kick))
        {
            Press(Start(stroke));
        }

        Rehearse(strokes);

        foreach (var stroke in strokes)
        {
            Play(stroke);
        }

        float gain = loudness / AddEffects();
        for (int i = 0; i < track.Length; i++)
        {
            track[i] = RoundOff(track[i] * gain);
        }

        return track;
    }

    /// <summary>Synthesises every note that the strokes play, side by side: most of the time a tune takes is spent here.</summary>
    private void Rehearse(IReadOnlyList<Stroke> strokes)
    {
        var wanted = strokes.SelectMany(stroke =>
        {
            var note = NoteOf(stroke);
            return stroke.Instrument.Width == 0 ? [(stroke.Instrument, Note: note)] : new[] { (stroke.Instrument, Note: note), (stroke.Instrument, Note: note with { Take = 1 }) };
        }).Distinct().ToArray();
        var waves = new float[wanted.Length][];
        Parallel.For(0, wanted.Length, Sharing, i => waves[i] = wanted[i].Instrument.Sound(wanted[i].Note));
        for (int i = 0; i < wanted.Length; i++)
        {
            played[wanted[i]] = waves[i];
        }
    }

    private Note NoteOf(Stroke stroke) => new(Dsp.Hertz(stroke.Key), (float)((stroke.Steps - 0.15) * framesPerStep / Dsp.Rate), 0);

    private int Start(Stroke stroke) => (int)Math.Round((stroke.Step + stroke.Step % 2 * swing) * framesPerStep);

    private void Press(int start)
    {
        for (int i = 0; i < DuckFrames && start + i < frames; i++)
        {
            pressure[start + i] = Math.Max(pressure[start + i], (ushort)(ushort.MaxValue * Dsp.Swell(i, 200, DuckFrames)));
        }
    }

    private void Play(Stroke stroke)
    {
        var instrument = stroke.Instrument;
        var note = NoteOf(stroke);
        if (instrument.Width == 0)
        {
            Lay(stroke, note, instrument.Pan, 1);
            return;
        }
        Lay(stroke, note, -instrument.Width, 0.7f);
        Lay(stroke, note with { Take = 1 }, instrument.Width, 0.7f);
    }

    private void Lay(Stroke stroke, Note note, float pan, float share)
    {
        var instrument = stroke.Instrument;
        if (!played.TryGetValue((instrument, note), out var wave))
        {
            played[(instrument, note)] = wave = instrument.Sound(note);
        }

        float gain = instrument.Gain * stroke.Strength * share, duck = instrument.Duck / ushort.MaxValue;
        float left = MathF.Sqrt(1 - pan), right = MathF.Sqrt(1 + pan);
        var send = new Vector2(instrument.Reverb, instrument.Echo);
        int start = Start(stroke), end = Math.Min(frames, start + wave.Length);
        for (int i = start; i < end; i++)
        {
            float sample = wave[i - start] * gain * (1 - duck * pressure[i]);
            track[i * 2] += sample * left;
            track[i * 2 + 1] += sample * right;
            sends[i] += send * sample;
        }
    }

    /// <summary>Adds the room and a dotted echo that bounces from side to side; returns the track's average level.</summary>
    private float AddEffects()
    {
        var (hall, dull) = (new Hall(1.7f), new Filter(3200));
        var (ping, pong) = (new DelayLine((int)(framesPerStep * 3)), new DelayLine((int)(framesPerStep * 3)));
        var (leftRumble, rightRumble) = (new Filter(32), new Filter(32));
        double energy = 0;
        for (int i = 0; i < frames; i++)
        {
            var echo = new Vector2(ping.Oldest, pong.Oldest);
            ping.Push(dull.Low(sends[i].Y + echo.Y * 0.4f));
            pong.Push(echo.X * 0.7f);
            var wet = echo + hall.Next(sends[i].X);
            float left = track[i * 2] = leftRumble.High(track[i * 2] + wet.X);
            float right = track[i * 2 + 1] = rightRumble.High(track[i * 2 + 1] + wet.Y);
            energy += left * left + right * right;
        }
        return (float)Math.Sqrt(energy / track.Length);
    }

    /// <summary>Leaves the body of the sound alone and bends the rare peaks so that they stay under 0.9.</summary>
    private static float RoundOff(float sample)
    {
        const float Knee = 0.55f, Room = 0.35f;
        float over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Room * Dsp.Saturate(over / Room), sample);
    }
}
