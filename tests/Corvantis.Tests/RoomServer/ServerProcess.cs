/*
 * Runs the room server as a child process and exposes its port, error output and memory to tests.
 * The constructor returns only after the server has announced its port on standard output. From
 * then on error lines arrive through an event handler and collect in a buffer that Errors reads
 * under the same lock. Dispose ends the process if it is still running.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Corvantis.Tests;

/// <summary>The built room server, running as its own process on a port that the system chose.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private readonly StringWriter errors = new();

    public ServerProcess()
    {
        var start = new ProcessStartInfo("dotnet", [Dll, "--port", "0"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        Process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        // Blocks until the server prints a line; if its output ends first, the empty string fails
        // the assertion below.
        string first = Process.StandardOutput.ReadLine() ?? "";
        Assert.StartsWith("Listening on 127.0.0.1:", first);
        Port = int.Parse(PortOf().Match(first).Groups[1].Value);
        Process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.WriteLine(line.Data);
            }
        };
        Process.BeginErrorReadLine();
    }

    public static string Dll => Path.Combine(Repository.Root, "src", "Corvantis.RoomServer", "bin", "Release", "net10.0", "Corvantis.RoomServer.dll");

    public Process Process { get; }

    public int Port { get; }

    /// <summary>What it has written to its error stream so far.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    /// <summary>Its resident memory, in kibibytes.</summary>
    public long MemoryKiB => long.Parse(ResidentSize().Match(File.ReadAllText($"/proc/{Process.Id}/status")).Groups[1].Value);

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill();
            Process.WaitForExit();
        }

        Process.Dispose();
    }

    [GeneratedRegex(@":(\d+)\.")]
    private static partial Regex PortOf();

    [GeneratedRegex(@"VmRSS:\s*(\d+) kB")]
    private static partial Regex ResidentSize();
}
