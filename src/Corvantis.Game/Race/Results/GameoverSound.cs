namespace Corvantis.Game.Race;

/// <summary>The sounds of the results: the reward, the gold bars, the video's multiplying and the way on.</summary>
public sealed class GameoverSound : Component
{
    public AudioSource aSource = null!;
    public AudioClip? Reward;
    public AudioClip? lingotes;
    public AudioClip? videoDoblaLingotes;
    public AudioClip? lingotesDuplicados;
    public AudioClip? seguir;

    /// <summary>The reward is shown.</summary>
    public void SuenaReward() => Play(Reward);

    /// <summary>The buttons come up.</summary>
    public void SuenaSeguir() => Play(seguir);

    /// <summary>The extra goal pays its gold bars.</summary>
    public void SuenaLingote() => Play(lingotes);

    /// <summary>The video has multiplied the rewards.</summary>
    public void SuenaDoble() => Play(videoDoblaLingotes);

    /// <summary>The multiplied gold bars land, if there are any.</summary>
    public void LingotesDuplicados(int goldBars)
    {
        if (goldBars > 0)
        {
            Play(lingotesDuplicados);
        }
    }

    protected override void Start() => aSource.IgnoreListenerPause = true;

    /// <summary>A new sound cuts the one before it short.</summary>
    private void Play(AudioClip? clip)
    {
        aSource.Clip = clip;
        aSource.Play();
    }
}
