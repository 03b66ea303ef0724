namespace Corvantis.Content.Sounds;

/// <summary>Plays strokes onto a stereo track, then adds echo and room and brings the whole to a common loudness.</summary>
/// <remarks>
/// The sends to the effects and the ducking are needed only until the effects have passed, so the track is mixed a second at a
/// time: a tune is made while a race is already on, and a whole tune's worth of them would be tens of megabytes on top of it.
/// </remarks>
internal sealed class MixingDesk(int frames, double framesPerStep, float swing)
{
    private const int DuckFrames = Dsp.Rate / 5;
    private const int BlockFrames = Dsp.Rate;

    private readonly float[] track = new float[frames * 2];

    /// <summary>What the block sends to the room (X) and to the echo (Y).</summary>
    private readonly Vector2[] sends = new Vector2[BlockFrames];

    /// <summary>How hard the bass drum presses on the rest at each moment of the block.</summary>
    private readonly ushort[] pressure = new ushort[BlockFrames];

    /// <summary>A tune is made while the race is already drawn, so it leaves most of the cores to the picture.</summary>
    private static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };

    // Tunes repeat themselves, so nearly every note has been synthesised before.
    private readonly Dictionary<(Instrument, Note), float[]> played = [];

    /// <summary>Returns interleaved stereo whose average level is about <paramref name="loudness"/>.</summary>
    public float[] Mix(IReadOnlyList<Stroke> strokes, float loudness)
    {
        int[] kicks = [.. strokes.Where(stroke => stroke.Instrument == Kit.Kick).Select(Start)];
        Rehearse(strokes);
        Take[] takes = [.. strokes.SelectMany(TakesOf)];

        var effects = new Effects(framesPerStep);
        for (int from = 0; from < frames; from += BlockFrames)
        {
            int to = Math.Min(frames, from + BlockFrames);
            Array.Clear(sends);
            Array.Clear(pressure);
            foreach (int kick in kicks)
            {
                Press(kick, from, to);
            }

            foreach (var take in takes)
            {
                Lay(take, from, to);
            }

            effects.Apply(track, sends, from, to);
        }

        float gain = loudness / effects.Level(track.Length);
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

    /// <summary>The bass drum's press on the part of the block from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private void Press(int start, int from, int to)
    {
        for (int i = Math.Max(0, from - start); i < DuckFrames && start + i < to; i++)
        {
            int at = start + i - from;
            pressure[at] = Math.Max(pressure[at], (ushort)(ushort.MaxValue * Dsp.Swell(i, 200, DuckFrames)));
        }
    }

    /// <summary>A stroke is one take in the middle, or two set apart to either side.</summary>
    private IEnumerable<Take> TakesOf(Stroke stroke)
    {
        var instrument = stroke.Instrument;
        var note = NoteOf(stroke);
        return instrument.Width == 0
            ? [TakeOf(stroke, note, instrument.Pan, 1)]
            : [TakeOf(stroke, note, -instrument.Width, 0.7f), TakeOf(stroke, note with { Take = 1 }, instrument.Width, 0.7f)];
    }

    private Take TakeOf(Stroke stroke, Note note, float pan, float share)
    {
        var instrument = stroke.Instrument;
        if (!played.TryGetValue((instrument, note), out var wave))
        {
            played[(instrument, note)] = wave = instrument.Sound(note);
        }

        float gain = instrument.Gain * stroke.Strength * share, duck = instrument.Duck / ushort.MaxValue;
        return new(wave, Start(stroke), gain, duck, MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan), new(instrument.Reverb, instrument.Echo));
    }

    private void Lay(Take take, int from, int to)
    {
        int start = Math.Max(from, take.Start), end = Math.Min(to, take.Start + take.Wave.Length);
        for (int i = start; i < end; i++)
        {
            float sample = take.Wave[i - take.Start] * take.Gain * (1 - take.Duck * pressure[i - from]);
            track[i * 2] += sample * take.Left;
            track[i * 2 + 1] += sample * take.Right;
            sends[i - from] += take.Send * sample;
        }
    }

    /// <summary>Leaves the body of the sound alone and bends the rare peaks so that they stay under 0.9.</summary>
    private static float RoundOff(float sample)
    {
        const float Knee = 0.55f, Room = 0.35f;
        float over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Room * Dsp.Saturate(over / Room), sample);
    }

    /// <summary>A note laid on the track, with its level, its place between the speakers and what it sends to the effects.</summary>
    private readonly record struct Take(float[] Wave, int Start, float Gain, float Duck, float Left, float Right, Vector2 Send);

    /// <summary>The room and a dotted echo that bounces from side to side, which go on from one block into the next.</summary>
    private sealed class Effects(double framesPerStep)
    {
        private readonly Hall hall = new(1.7f);
        private readonly Filter dull = new(3200), leftRumble = new(32), rightRumble = new(32);
        private readonly DelayLine ping = new((int)(framesPerStep * 3)), pong = new((int)(framesPerStep * 3));
        private double energy;

        public void Apply(float[] track, Vector2[] sends, int from, int to)
        {
            for (int i = from; i < to; i++)
            {
                var send = sends[i - from];
                var echo = new Vector2(ping.Oldest, pong.Oldest);
                ping.Push(dull.Low(send.Y + echo.Y * 0.4f));
                pong.Push(echo.X * 0.7f);
                var wet = echo + hall.Next(send.X);
                float left = track[i * 2] = leftRumble.High(track[i * 2] + wet.X);
                float right = track[i * 2 + 1] = rightRumble.High(track[i * 2 + 1] + wet.Y);
                energy += left * left + right * right;
            }
        }

        /// <summary>The average level of the samples so far.</summary>
        public float Level(int samples) => (float)Math.Sqrt(energy / samples);
    }
}
