namespace Corvantis.Game.Frontend;

/// <summary>The options' way out of the game; the saves are written on the way.</summary>
public sealed class QuitButton : Component
{
    public void Quit() => Host.Quit();
}
