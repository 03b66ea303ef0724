/*
 * Installs its own output in the current game's audio system, which calls Capture after updating
 * the sources for a frame. Capture pulls as many samples as the elapsed time calls for and keeps
 * them as 16-bit values. They remain after disposal, so Save still works then.
 */
using System.Runtime.InteropServices;

namespace Corvantis.Engine.Audio;

/// <summary>Records what the current game would sound like, frame by frame, from now until it is disposed of.</summary>
public sealed class SoundRecorder : IDisposable
{
    /// <summary>
    /// Kept so that Dispose detaches from the same system the constructor attached to.
    /// </summary>
    private readonly AudioSystem system = AudioSystem.Current;
    private readonly SoundOutput output = new() { WaitsForClips = true };
    private readonly List<short> recording = [];
    private readonly float[] block = new float[512];
    private double seconds;

    public SoundRecorder()
    {
        if (system.Output is not null)
        {
            throw new InvalidOperationException("This game's sound already goes to an output.");
        }

        (system.Output, system.Recorder) = (output, this);
    }

    /// <summary>Left and right samples in turn.</summary>
    public ReadOnlySpan<short> Samples => CollectionsMarshal.AsSpan(recording);

    public void Save(string path) => Pcm.WriteWav(path, Samples, SoundOutput.Channels);

    public void Dispose() => (system.Output, system.Recorder) = (null, null);

    internal void Capture(float frameSeconds)
    {
        seconds += frameSeconds;
        // Working from the total time keeps rounding errors from adding up. A first frame of 1/60
        // second makes 735 stereo frames due, or 1470 samples, read as 512, 512 and 446.
        int due = (int)Math.Round(seconds * AudioClip.SampleRate) * SoundOutput.Channels;
        while (recording.Count < due)
        {
            var samples = block.AsSpan(0, Math.Min(block.Length, due - recording.Count));
            output.Read(samples);
            foreach (float sample in samples)
            {
                recording.Add(Pcm.Sample(sample));
            }
        }
    }
}
