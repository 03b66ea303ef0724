using System.Diagnostics;

namespace Corvantis.Desktop.Drawing;

/// <summary>
/// Where a frame's drawing goes, pass by pass, for the benchmark. Each pass starts and ends with an idle device, which costs the
/// overlap that the device would otherwise have, so the sum is more than a frame and only the shares tell. A pass that runs
/// inside another counts apart from it.
/// </summary>
public sealed class PassTimes
{
    private readonly Dictionary<(string Owner, string Part), double> milliseconds = [];
    private double nested;

    public IReadOnlyDictionary<(string Owner, string Part), double> Milliseconds => milliseconds;

    public void Clear() => milliseconds.Clear();

    public unsafe Pass Begin(string owner, string part)
    {
        Gl.Finish();
        var pass = new Pass(owner, part, Stopwatch.GetTimestamp(), nested);
        nested = 0;
        return pass;
    }

    public unsafe void End(in Pass pass)
    {
        Gl.Finish();
        double whole = Stopwatch.GetElapsedTime(pass.Start).TotalMilliseconds;
        var key = (pass.Owner, pass.Part);
        milliseconds[key] = milliseconds.GetValueOrDefault(key) + whole - nested;
        nested = pass.Outer + whole;
    }

    /// <summary>One pass under way.</summary>
    public readonly record struct Pass(string Owner, string Part, long Start, double Outer);
}
