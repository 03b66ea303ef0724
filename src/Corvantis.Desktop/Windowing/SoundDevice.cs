using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvantis.Desktop.Windowing;

/// <summary>Feeds the current game's mix to the sound card. Without one, the game plays on in silence.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // The device's callback takes no state, and the process has one device.
    private static readonly SoundOutput Output = new();

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        // Without a card the search for one would fill the terminal with the sound library's complaints.
        if (OperatingSystem.IsLinux() && !LinuxHasSound())
        {
            return;
        }

        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, SoundOutput.Channels);
            Raylib.SetAudioStreamCallback(stream.Value, &Fill);
            Raylib.PlayAudioStream(stream.Value);
            AudioSystem.Current.Output = Output;
        }
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    private static bool LinuxHasSound() => Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is not null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Output.Read(new(samples, (int)frames * SoundOutput.Channels));
}
