using System.Diagnostics;

namespace Corvantis.Desktop.Drawing;

/// <summary>
/// Where a frame's drawing goes, pass by pass, for the benchmark. Each pass starts and ends with an idle device, which costs the
/// overlap that the device would otherwise have, so the sum is more than a frame and only the shares tell. A pass that runs
/// inside another counts apart from it.
/// </summary>
public sealed class PassTimes
{
    private readonly Dictionary<(string Owner, string Part), Figures> passes = [];
    private double nested;
    private (int DrawCalls, int Triangles) nestedWork;

    public IReadOnlyDictionary<(string Owner, string Part), Figures> Passes => passes;

    /// <summary>The draw calls and triangles of the frame so far.</summary>
    internal Func<(int DrawCalls, int Triangles)> Work { get; set; } = () => default;

    public unsafe Pass Begin(string owner, string part)
    {
        Gl.Finish();
        var pass = new Pass(owner, part, Stopwatch.GetTimestamp(), nested, Work(), nestedWork);
        (nested, nestedWork) = (0, default);
        return pass;
    }

    public unsafe void End(in Pass pass)
    {
        Gl.Finish();
        double whole = Stopwatch.GetElapsedTime(pass.Start).TotalMilliseconds;
        var (draws, triangles) = Work();
        (draws, triangles) = (draws - pass.Work.DrawCalls, triangles - pass.Work.Triangles);
        var key = (pass.Owner, pass.Part);
        var sum = passes.GetValueOrDefault(key);
        passes[key] = new(sum.Milliseconds + whole - nested, sum.DrawCalls + draws - nestedWork.DrawCalls, sum.Triangles + triangles - nestedWork.Triangles);
        nested = pass.Outer + whole;
        nestedWork = (pass.OuterWork.DrawCalls + draws, pass.OuterWork.Triangles + triangles);
    }

    /// <summary>One pass under way.</summary>
    public readonly record struct Pass(string Owner, string Part, long Start, double Outer, (int DrawCalls, int Triangles) Work,
        (int DrawCalls, int Triangles) OuterWork);

    /// <summary>What the passes of one name took, all frames together.</summary>
    public readonly record struct Figures(double Milliseconds, int DrawCalls, int Triangles);
}
