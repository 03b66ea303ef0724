using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvantis.Tests;

/// <summary>
/// An X server of the tests' own, with a hand that moves the pointer and strikes keys on it. The process's display is
/// pointed at it, so a window opened by a test appears there and nowhere else.
/// </summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // Without -noreset the server starts afresh whenever its last client leaves, and refuses the next window meanwhile.
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset");
        string? number = server.StandardOutput.ReadLine();
        if (number is null)
        {
            throw new InvalidOperationException($"Xvfb stopped at once: {server.StandardError.ReadToEnd()}");
        }

        Name = $":{number.Trim()}";

        // The window library reads the native environment, which Environment.SetEnvironmentVariable leaves alone.
        if (SetEnvironment("DISPLAY", Name, 1) != 0)
        {
            throw new InvalidOperationException("Could not point the process at the virtual display.");
        }
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Hand(params string[] words)
    {
        using var hand = Start("xdotool", words);
        string said = hand.StandardOutput.ReadToEnd();
        hand.WaitForExit();
        return hand.ExitCode == 0 ? said.Trim() : throw new InvalidOperationException(
            $"xdotool {string.Join(' ', words)} failed: {hand.StandardError.ReadToEnd()}");
    }

    /// <summary>The id of the game's window.</summary>
    public string GameWindowId() => Hand("search", "--sync", "--onlyvisible", "--name", "^Corvantis$").Split('\n')[0];

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private Process Start(string program, params string[] words)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        words.ToList().ForEach(start.ArgumentList.Add);
        if (Name is not null)
        {
            start.Environment["DISPLAY"] = Name;
        }

        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException(
                $"The window tests need {program} (Debian: xvfb, xdotool); scripts/test installs them.", missing);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}

/// <summary>The window tests share one display and take turns, since a process has only one window. They run beside the
/// tests without a window: each of them waits on its own frames, never on the clock.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "Window";
}
