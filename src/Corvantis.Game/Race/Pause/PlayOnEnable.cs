namespace Corvantis.Game.Race;

/// <summary>Plays a sound once, the first time a watched text shows: a beat of the countdown.</summary>
public sealed class PlayOnEnable : Component
{
    public AudioClip? clip;
    public Text watchedText = null!;

    public override void CollectBakeables(ICollection<Bakeable> found)
    {
        if (clip is not null)
        {
            found.Add(clip);
        }
    }

    protected override void Awake() => StartRoutine(WaitForEnable());

    private IEnumerator<Wait> WaitForEnable()
    {
        yield return Wait.Until(() => watchedText.IsRunning);
        ZWK_CreateAudioSource.PlayAudioClip(clip, "CountDown");
    }
}
