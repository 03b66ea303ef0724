namespace Corvantis.Game.Services;

/// <summary>Lets a scene offer a landmark from a button.</summary>
public sealed class AnalyticsSender : Component
{
    public void SendFTUELandmarkIfNeeded(FTUE step) => AnalyticsHelper.Instance.SendFTUELandmarkIfNeeded(step);
}
