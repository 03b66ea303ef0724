namespace Corvantis.Game.Foundation;

/// <summary>Says whether the screen may go to sleep while the game runs.</summary>
public sealed class SleepScreen : Component
{
    public bool sleepTimeout;

    protected override void Awake() => Screen.NeverSleep = !sleepTimeout;
}
