namespace Corvantis.Game.Services;

/// <summary>The game's own video: it fills the window for a few seconds while everything else stands still.</summary>
public sealed class VideoSpot : PersistentSingleton<VideoSpot>, IVideoScreen
{
    /// <summary>Everything that is seen and heard; inactive between showings.</summary>
    public required SceneObject screen;

    public required Text countdown;
    public required Image progress;

    /// <summary>Shown only over a video that pays.</summary>
    public required SceneObject rewardNote;

    public float duration = 5;

    private Action<AdResult>? ended;
    private bool inputWasOn;

    public bool IsPlaying => ended is not null;

    /// <summary>Seconds into the present showing.</summary>
    public float Elapsed { get; private set; }

    public void Play(bool rewarded, Action<AdResult> ended)
    {
        this.ended = ended;
        Elapsed = 0;
        ShowTime();
        rewardNote.Active = rewarded;
        screen.Active = true;

        // The menu switches input off at times, and the skip button must work even then.
        inputWasOn = EventSystem.Current.Enabled;
        EventSystem.Current.Enabled = true;
        World.Current.Foreground = Object;
    }

    public void Skip() => End(AdResult.Skipped);

    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed && Host.Find<IVideoAdService>() is HouseAds ads)
        {
            ads.Screen = this;
        }
    }

    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        // A stalled frame must not count as watching.
        Elapsed += MathF.Min(Time.RealDelta, 0.25f);
        ShowTime();
        if (Elapsed >= duration)
        {
            End(AdResult.Finished);
        }
    }

    private void ShowTime()
    {
        countdown.SetNumber((int)MathF.Ceiling(duration - Elapsed));
        progress.Fill = Elapsed / duration;
    }

    private void End(AdResult result)
    {
        if (ended is not { } caller)
        {
            return;
        }

        ended = null;
        screen.Active = false;
        EventSystem.Current.Enabled = inputWasOn;
        World.Current.Foreground = null;
        caller(result);
    }
}
