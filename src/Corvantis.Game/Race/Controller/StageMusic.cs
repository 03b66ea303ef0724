namespace Corvantis.Game.Race;

/// <summary>A city's tune: its intro shortly after the start, then its loop.</summary>
public sealed class StageMusic : Component
{
    /// <summary>Holds the intro at first.</summary>
    public AudioSource audioSource = null!;

    /// <summary>The intro, then the loop.</summary>
    public AudioClip[] clips = [];

    public override void CollectBakeables(ICollection<Bakeable> found) => Array.ForEach(clips, found.Add);

    protected override void Awake() => StartRoutine(MusicLoop());

    private IEnumerator<Wait> MusicLoop()
    {
        yield return Wait.Until(() => QV_GamePlayHandler.Instantiated && QV_GamePlayHandler.Instance.gameStarted);
        yield return Wait.Seconds(0.5f);
        audioSource.Play();
        yield return Wait.Seconds(clips[0].Length);
        audioSource.Clip = clips[1];
        audioSource.Loop = true;
        audioSource.Play();
    }
}
