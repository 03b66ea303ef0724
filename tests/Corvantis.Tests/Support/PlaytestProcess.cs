using System.Diagnostics;
using System.Text.Json;

namespace Corvantis.Tests;

/// <summary>Runs a verb of the playtest tool in a process of its own, which nothing else in the test run shares, and reads its answer.</summary>
public static class PlaytestProcess
{
    public static JsonElement Run(params string[] words)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(typeof(RaceTrial).Assembly.Location);
        foreach (string word in words)
        {
            start.ArgumentList.Add(word);
        }

        using var process = Process.Start(start)!;

        // Both streams are read at once, so that a full one cannot stall the tool.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return JsonDocument.Parse(output).RootElement.Clone();
    }
}
