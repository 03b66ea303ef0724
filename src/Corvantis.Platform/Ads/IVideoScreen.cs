namespace Corvantis.Platform.Ads;

/// <summary>Something in the game that can play a video over everything else.</summary>
public interface IVideoScreen
{
    bool IsPlaying { get; }

    void Play(bool rewarded, Action<AdResult> ended);
}
