namespace Corvantis.Game.Frontend;

/// <summary>Quits the game when the back key finds nothing above this object to close.</summary>
public sealed class QuitOnEscapeOrBack : BackTarget
{
    public override void GoBack() => Host.Quit();
}
