namespace Corvantis.Game.Frontend;

// The way from a short purse to the shop.
public sealed partial class QV_MainMenuHandler
{
    /// <summary>Opens the shop at a section: the shop button is pressed and the shop scrolls to what the player lacks.</summary>
    public void OpenShop(ComprasHandler.TipoObjeto section)
    {
        shopButton.OrNull()?.Click();
        if (ComprasHandler.Instantiated)
        {
            ComprasHandler.Instance.GetMore(section);
        }
    }
}
