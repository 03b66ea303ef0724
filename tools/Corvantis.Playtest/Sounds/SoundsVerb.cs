namespace Corvantis.Playtest;

/// <summary>Writes every clip and tune as a WAV file, and fails if one is silent, clips or has a step at its seam.</summary>
internal static class SoundsVerb
{
    public static object Run(Arguments arguments)
    {
        string folder = arguments.Required("--out");
        arguments.Finish();

        var sounds = SoundExport.WriteClips(folder);
        var faults = sounds.Where(sound => sound.Fault is not null).Select(sound => $"{sound.Name}: {sound.Fault}").ToList();
        return faults.Count == 0 ? new { Sounds = sounds } : throw new PlaytestException(string.Join("; ", faults));
    }
}
