namespace Corvantis.Playtest;

/// <summary>
/// Writes every clip and tune as a WAV file, and fails if one is silent, clips or has a step at its seam; then records cars
/// climbing through their gears, and fails on a click or a leap of pitch at a gear change; last, records a race, which must
/// be neither silent nor clipping.
/// </summary>
internal static class SoundsVerb
{
    public static object Run(Arguments arguments)
    {
        string folder = arguments.Required("--out");
        arguments.Finish();

        var sounds = SoundExport.WriteClips(folder);
        var climbs = SoundExport.RecordClimbs(folder);
        var race = SoundExport.RecordRace(folder);
        var faults = sounds.Append(race).Where(sound => sound.Fault is not null).Select(sound => $"{sound.Name}: {sound.Fault}")
            .Concat(climbs.Where(climb => climb.Fault is not null).Select(climb => $"{climb.Name} {climb.Fault}")).ToList();
        return faults.Count == 0 ? new { Sounds = sounds, Climbs = climbs, Race = race } : throw new PlaytestException(string.Join("; ", faults));
    }
}
