using System.Diagnostics;
using Corvantis.Tests.Desktop;

namespace Corvantis.Tests;

/// <summary>The built room server, run from the command line.</summary>
public sealed class ServerProcessTests
{
    [Fact]
    public void The_server_stops_cleanly_even_when_told_twice()
    {
        var start = new ProcessStartInfo("dotnet", [ServerProcess.Dll, "--port", "0"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        Assert.StartsWith("Listening on 127.0.0.1:", process.StandardOutput.ReadLine());

        // A supervisor that signals the whole group, or an impatient operator, sends a second one while the first is handled.
        for (int i = 0; i < 2; i++)
        {
            using var signal = Process.Start("kill", ["-TERM", $"{process.Id}"]);
            signal.WaitForExit();
        }

        var (code, _, errors) = Executable.Finish(process, TimeSpan.FromSeconds(30));
        Assert.Equal((0, ""), (code, errors));
    }
}
