namespace Corvantis.Game.Services;

/// <summary>A test button that shows a video of one zone.</summary>
public sealed class AdsTesting : Component
{
    public string adKey = "";

    public void OnClick() => AdManager.Instance.ShowAd(adKey);
}
