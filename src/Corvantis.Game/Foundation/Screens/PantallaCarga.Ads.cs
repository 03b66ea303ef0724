namespace Corvantis.Game.Foundation;

// The interstitial that a load from the main menu may show.
public sealed partial class PantallaCarga
{
    private void PedirAnuncio() { }
}
