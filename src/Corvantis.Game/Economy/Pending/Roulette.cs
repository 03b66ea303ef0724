namespace Corvantis.Game.Economy;

/// <summary>The chest roulette's videos and how long they take to recharge.</summary>
public sealed class Roulette : Component
{
    public int videoRefreshHours;
    public int videoRefreshMin;
    public int videoRefreshSec;

    public event Action? videoConsumed;

    public void AnnounceVideoConsumed() => videoConsumed?.Invoke();
}
