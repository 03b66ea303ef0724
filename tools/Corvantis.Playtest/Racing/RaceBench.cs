using System.Diagnostics;

namespace Corvantis.Playtest;

/// <summary>What a headless race costs.</summary>
/// <param name="SimSpeed">Game seconds played in a real second.</param>
/// <param name="BytesPerFrame">Memory allocated in an average frame.</param>
/// <param name="Gen2">Full garbage collections.</param>
public sealed record RaceBench(double SimSpeed, long BytesPerFrame, int Gen2)
{
    private const float WarmUp = 40;

    /// <summary>Measures a duel in full traffic, the robot's thinking included.</summary>
    public static RaceBench Measure(float seconds = 120)
    {
        using var game = new PlayedGame();
        new RaceTrial(game, RaceEntry.FirstOf(TipoCarrera.PVP), new GoodDriver()).Endless();

        // As in a player's game, where the log is off.
        Log.Enabled = false;
        game.Run(WarmUp);
        GC.Collect();

        int frames = (int)(seconds / PlayedGame.FrameSeconds);
        var (collections, bytes, start) = (GC.CollectionCount(2), GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.RunFrames(frames);
        return new(
            Math.Round(seconds / Stopwatch.GetElapsedTime(start).TotalSeconds, 1),
            (GC.GetAllocatedBytesForCurrentThread() - bytes) / frames,
            GC.CollectionCount(2) - collections);
    }
}
