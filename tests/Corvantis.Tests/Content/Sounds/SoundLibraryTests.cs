/*
 * Checks the sound library in two ways: the clips are measured for faults, and its list is
 * compared with the clips declared in the sound classes, found by reflection, and those of the
 * city tunes.
 */
using System.Reflection;

namespace Corvantis.Tests;

public class SoundLibraryTests
{
    /// <summary>
    /// Keeps the figures of the faulty clips, so the failure shows what was measured.
    /// </summary>
    [Fact]
    public void No_clip_is_silent_clips_or_has_a_step_at_its_seam() =>
        Assert.Empty(SoundLibrary.All.AsParallel().Select(SoundFigures.Of).Where(figures => figures.Fault is not null).ToList());

    [Fact]
    public void The_library_lists_every_clip_under_a_name_of_its_own()
    {
        var declared = new[] { typeof(EngineSounds), typeof(CarSounds), typeof(RaceSounds), typeof(UiSounds), typeof(Tunes) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field => field.GetValue(null) switch
            {
                AudioClip clip => [clip],
                AudioClip[] clips => clips,
                EngineVoice voice => [voice.On, voice.Off, voice.Idle],
                _ => [],
            })
            .Concat(Tunes.Cities.Select(Tunes.Of).SelectMany(tune => new[] { tune.Intro, tune.Loop }));

        // Only the library's names are made distinct, so two declared clips that share a name
        // leave one too many on the left and fail.
        Assert.Equal(declared.Select(clip => clip.Name).Order(), SoundLibrary.All.Select(clip => clip.Name).Distinct().Order());
    }
}
