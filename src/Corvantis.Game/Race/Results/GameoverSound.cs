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

    /// <summary>A duel's extra goal pays its gold bars.</summary>
    public void SuenaLingote()
    {
        if (Duel)
        {
            Play(lingotes);
        }
    }

    /// <summary>The video has multiplied the gold bars picked up in a duel.</summary>
    public void SuenaDoble()
    {
        if (DuelGold)
        {
            Play(videoDoblaLingotes);
        }
    }

    /// <summary>The multiplied gold bars of a duel land.</summary>
    public void LingotesDuplicados()
    {
        if (DuelGold)
        {
            Play(lingotesDuplicados);
        }
    }

    private static bool Duel => QV_GamePlayHandler.Instance.pvp;

    private static bool DuelGold => Duel && QV_GamePlayHandler.Instance.hcTotales > 0;

    protected override void Start() => aSource.IgnoreListenerPause = true;

    /// <summary>A new sound cuts the one before it short.</summary>
    private void Play(AudioClip? clip)
    {
        aSource.Clip = clip;
        aSource.Play();
    }
}
