namespace Corvantis.Playtest;

/// <summary>Writes the game's sounds into a folder as WAV files and measures them.</summary>
public static class SoundExport
{
    public static List<SoundFigures> WriteClips(string folder) => [.. SoundLibrary.All.AsParallel().AsOrdered().Select(clip =>
    {
        Pcm.WriteWav(FileIn(folder, clip.Name), clip.Samples, clip.Channels);
        return SoundFigures.Of(clip);
    })];

    /// <summary>Records the current headless game for as long as <paramref name="play"/> runs its frames.</summary>
    public static SoundFigures Record(string folder, string name, Action play)
    {
        using var recorder = new SoundRecorder();
        play();
        recorder.Save(FileIn(folder, name));
        return SoundFigures.Of(name, recorder.Samples, SoundOutput.Channels);
    }

    private static string FileIn(string folder, string name) => Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.wav");
}
