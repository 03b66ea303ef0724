/*
 * Converts floating-point samples to 16-bit ones and writes them as a WAV file: a 44-byte header,
 * then the samples in the order given, already interleaved by channel.
 */
namespace Corvantis.Engine.Audio;

/// <summary>Sixteen-bit samples: how clips are kept in memory and written to WAV files.</summary>
public static class Pcm
{
    public const float FullScale = short.MaxValue;

    /// <summary>
    /// Clamping comes first because a louder value would not fit a short. Full scale is symmetric:
    /// 1 gives 32767 and -1 gives -32767.
    /// </summary>
    public static short Sample(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * FullScale);

    public static short[] From(float[] values) => Array.ConvertAll(values, Sample);

    public static void WriteWav(string path, ReadOnlySpan<short> samples, int channels)
    {
        const int HeaderAfterSize = 36, FormatSize = 16;
        const short Uncompressed = 1, BitsPerSample = 16;
        // Counted in bytes; the RIFF size adds the 36 header bytes that follow its own field.
        int dataSize = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(AudioClip.SampleRate);
        // Bytes per second, then bytes per frame: 176400 and 4 for stereo.
        file.Write(AudioClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (short sample in samples)
        {
            file.Write(sample);
        }
    }
}
