namespace Corvantis.Playtest;

/// <summary>Writes the game's sounds into a folder as WAV files and measures them.</summary>
public static class SoundExport
{
    private const float RaceSeconds = 30;

    public static List<SoundFigures> WriteClips(string folder) => [.. SoundLibrary.All.AsParallel().AsOrdered().Select(clip =>
    {
        Pcm.WriteWav(FileIn(folder, clip.Name), clip.Samples, clip.Channels);
        return SoundFigures.Of(clip);
    })];

    /// <summary>Records the current headless game for as long as <paramref name="play"/> runs its frames.</summary>
    /// <param name="keep">Is handed the samples, left and right in turn, to measure them further.</param>
    public static SoundFigures Record(string folder, string name, Action play, SamplesAction? keep = null)
    {
        using var recorder = new SoundRecorder();
        play();
        recorder.Save(FileIn(folder, name));
        keep?.Invoke(recorder.Samples);
        return SoundFigures.Of(name, recorder.Samples, SoundOutput.Channels);
    }

    /// <summary>Records a duel in traffic, from the countdown on, as a player would hear it.</summary>
    public static SoundFigures RecordRace(string folder)
    {
        using var game = new PlayedGame(new() { Seed = 1 });
        var trial = new RaceTrial(game, RaceEntry.FirstOf(TipoCarrera.PVP), new GoodDriver()).Endless();
        return Record(folder, "race-duel", () => trial.Game.Run(RaceSeconds));
    }

    /// <summary>Climbs through the gears of the first, a middle and the last car.</summary>
    public static List<EngineClimb> RecordClimbs(string folder) =>
        [.. new[] { 0, Tables.Cars.Count / 2, Tables.Cars.Count - 1 }.Select(car => EngineClimb.Record(folder, car))];

    public delegate void SamplesAction(ReadOnlySpan<short> samples);

    private static string FileIn(string folder, string name) => Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.wav");
}
