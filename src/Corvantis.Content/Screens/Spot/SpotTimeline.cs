namespace Corvantis.Content.Screens;

/// <summary>Keeps the spot's picture, captions and engine note in step with how far it has played.</summary>
public sealed class SpotTimeline(NightDrive drive, AudioSource engine) : Component
{
    private readonly List<(float From, float To, Element Shown)> cues = [];

    public AudioSource Engine => engine;

    /// <summary>Has an element shown between two moments, and hands it back.</summary>
    public Element Between(float from, float to, Element shown)
    {
        cues.Add((from, to, shown.Hidden()));
        return shown;
    }

    protected override void OnEnable() => Seek(0);

    protected override void LateUpdate() => Seek(VideoSpot.Instance.Elapsed);

    // Hidden now, or the last caption would sound again when the spot is next switched on.
    protected override void OnDisable() => Seek(-1);

    private void Seek(float seconds)
    {
        drive.Seconds = seconds;
        engine.Pitch = 0.7f + 0.1f * seconds;
        engine.Volume = 0.55f * (1 - Scalar.Clamp01((seconds - NightDrive.GetawayAt) / 1.4f));
        foreach (var (from, to, shown) in cues)
        {
            shown.Active = seconds >= from && seconds < to;
        }
    }
}
