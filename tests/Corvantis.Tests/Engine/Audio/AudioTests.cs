/*
 * Checks sound by stepping a world in frames of 1/60 s and measuring what a SoundRecorder has
 * captured. A test that listens creates its recorder before any sound starts, plays a generated
 * Tone, moves time on with Run and reads the loudness with Peak, which itself runs another 0.3 s.
 * The tones peak at 0.5 of full scale, so an expected peak of 0.25 means a gain of one half. xUnit
 * builds a new instance for each test case, so each has its own world and registers the mixer
 * again.
 */
namespace Corvantis.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly World world = new();

    public AudioTests() => MasterMixer.Register();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Without_an_output_a_clip_plays_for_its_length_over_its_pitch_in_real_time_and_is_never_baked()
    {
        var source = Play(new() { Clip = Tone(), Pitch = 2 });
        Time.Scale = 0;

        // The one second tone at pitch 2 lasts 0.5 s: it still plays after 27 frames (0.45 s) and
        // has ended 6 frames later (0.55 s), although the time scale is 0.
        Run(0.45f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsBaked);
    }

    [Fact]
    public void The_listener_holds_and_fades_the_game_but_not_interface_sounds()
    {
        using var recorder = new SoundRecorder();
        var engine = Play(new() { Clip = Tone(), Loop = true });
        Run(0.2f);

        AudioListener.Pause = true;
        Assert.Equal(0, Peak(recorder).X);
        // Peak has run 0.3 s since the pause, yet the position is still the 0.2 s reached before
        // it, so a pause holds the sound instead of muting it.
        Assert.Equal(0.2f, engine.Position, 0.02f);
        (AudioListener.Pause, AudioListener.Volume) = (false, 0.5f);
        Assert.Equal(0.25f, Peak(recorder).X, 0.01f);

        (AudioListener.Pause, AudioListener.Volume) = (true, 0);
        // With the listener both paused and at volume 0, a full 0.5 shows that the click heeds
        // neither.
        var click = ZWK_CreateAudioSource.PlayAudioClip(Tone(), "no such group");
        Assert.Equal(0.5f, Peak(recorder).X, 0.01f);
        Run(1);
        Assert.True(click.IsDestroyed);
    }

    /// <summary>
    /// The gain fits 5 / distance: full at 3 m, 0.5 * 5 / 10 = 0.25 at 10 m, and silence past 50 m.
    /// At 4 m to the right only the side matters, and 0.29² + 0.65² is about 0.5² + 0.5², so the
    /// power stays the same.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.5f, 0.5f)]
    [InlineData(0, 10, 0.25f, 0.25f)]
    [InlineData(4, 0, 0.29f, 0.65f)]
    [InlineData(0, 51, 0, 0)]
    public void A_sound_in_the_world_fades_with_distance_and_comes_from_its_side(float x, float z, float left, float right)
    {
        using var recorder = new SoundRecorder();
        var ears = new SceneObject { new AudioListener() }.Spawn();
        ears.Transform.Position = new(0, 0, 1000);
        ZWK_CreateAudioSource.NewAudioSource(ears, "Horn", 5, 50, 1, Tone(), true, true, false).Transform.LocalPosition = new(x, 0, z);

        var peak = Peak(recorder);

        Assert.Equal(left, peak.X, 0.01f);
        Assert.Equal(right, peak.Y, 0.01f);
    }

    [Fact]
    public void The_music_volume_governs_a_tune_that_has_no_group_and_spares_effects()
    {
        using var recorder = new SoundRecorder();
        Play(new() { Clip = Tone(music: true), Loop = true });
        Assert.True(Peak(recorder).X > 0.2f);

        AudioMixer.Master!.SetFloat(MasterMixer.MusicVolume, 0);
        Assert.Equal(0, Peak(recorder).X);
        // The muted tune is still looping, so a peak of exactly one tone shows that the effect is
        // untouched and the tune adds nothing.
        Play(new() { Clip = Tone() });
        Assert.Equal(0.5f, Peak(recorder).X, 0.01f);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(11025, 0.5f)]
    public void A_high_pass_removes_only_what_is_low(float hertz, float peak)
    {
        using var recorder = new SoundRecorder();
        ZWK_CreateAudioSource.NewHighPassFilter(Play(new() { Clip = Tone(hertz) }), 2000, 1);

        Assert.Equal(peak, Peak(recorder).X, 0.02f);
    }

    [Fact]
    public void Sudden_changes_do_not_click()
    {
        using var recorder = new SoundRecorder();
        var source = Play(new() { Clip = Tone(), Loop = true });
        Action[] changes =
        [
            () => source.Volume = float.NaN, () => source.Volume = 1, () => source.Pitch = 0.3f, () => AudioListener.Pause = true,
            () => AudioListener.Pause = false, source.Play, () => source.Object.Destroy(),
        ];
        foreach (var change in changes)
        {
            // This is 7 frames, or 11.67 cycles of 100 Hz, so the first change falls away from a
            // zero crossing, where a hard cut would show as a jump.
            Run(0.11f);
            change();
        }

        Assert.Equal(0, Peak(recorder).X);
        // The upper bound leaves little above the slope of the tone itself; the lower one fails a
        // recording that was silent throughout.
        Assert.InRange(SteepestStep(recorder.Samples), 0.005f, 0.012f);
    }

    [Fact]
    public void Many_loud_sounds_at_once_are_turned_down_rather_than_clipped()
    {
        using var recorder = new SoundRecorder();
        for (int i = 0; i < 20; i++)
        {
            Play(new() { Clip = Tone(3000) });
        }

        Run(0.5f);

        // Twenty tones in phase add up to 10 times full scale. The maximum is taken over the whole
        // recording, so the onset must be held down too.
        Assert.InRange(recorder.Samples.ToArray().Max() / Pcm.FullScale, 0.9f, 0.96f);
    }

    [Theory]
    [InlineData(0.95f)]
    [InlineData(1.04f)]
    [InlineData(2.5f)]
    public void An_intro_runs_into_its_loop_without_a_break_whenever_the_game_swaps_them(float swapAt)
    {
        using var recorder = new SoundRecorder();
        // A slip of n frames moves 103 Hz by 103n / 60 cycles, which is whole only at n = 60. At
        // 100 Hz a slip of 3 frames would be 5 whole cycles and go unseen.
        var loop = Tone(103);
        var source = Play(new() { Clip = Tone(103, sequel: loop) });
        Run(swapAt);

        (source.Clip, source.Loop) = (loop, true);
        source.Play();
        Run(3.5f - swapAt);

        Assert.Equal(0.5f, source.Position, 0.03f);
        int second = AudioClip.SampleRate * SoundOutput.Channels;
        // Both clips last 1 s, so the output repeats every second. The 2 s from 0.25 s must equal
        // the 2 s from 1.25 s, and together they span the seam at 1 s and the swap at any of the
        // three times.
        Assert.True(recorder.Samples.Slice(second / 4, second * 2).SequenceEqual(recorder.Samples.Slice(second * 5 / 4, second * 2)));
    }

    /// <summary>One second of a sine at half of full scale.</summary>
    private static AudioClip Tone(float hertz = 100, bool music = false, AudioClip? sequel = null) =>
        new("tone", AudioClip.SampleRate, 1, () => Enumerable.Range(0, AudioClip.SampleRate)
            .Select(i => Pcm.Sample(0.5f * (float)Math.Sin(Math.Tau * hertz * i / AudioClip.SampleRate)))
            .ToArray())
        { IsMusic = music, Sequel = sequel };

    private static AudioSource Play(AudioSource source)
    {
        new SceneObject { source }.Spawn();
        source.Play();
        return source;
    }

    /// <summary>
    /// Compares each sample with the one a whole frame later, which is the same channel; direct
    /// neighbours would compare left with right.
    /// </summary>
    private static float SteepestStep(ReadOnlySpan<short> samples)
    {
        var all = samples.ToArray();
        return all.Zip(all.Skip(SoundOutput.Channels), (a, b) => Math.Abs(a - b)).Max() / Pcm.FullScale;
    }

    private void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            world.Step(1 / 60f);
        }
    }

    /// <summary>Lets the sound settle, then measures the left (X) and right (Y) peaks.</summary>
    private Vector2 Peak(SoundRecorder recorder)
    {
        Run(0.3f);
        // Only the newest 4000 samples count, so what sounded before the settling time does not
        // raise the peak.
        var frames = recorder.Samples[^4000..].ToArray().Chunk(SoundOutput.Channels);
        return frames.Select(frame => Vector2.Abs(new(frame[0], frame[1]))).Aggregate(Vector2.Max) / Pcm.FullScale;
    }
}
