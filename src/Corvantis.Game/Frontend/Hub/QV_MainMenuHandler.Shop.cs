namespace Corvantis.Game.Frontend;

// The way from a short purse to the shop.
public sealed partial class QV_MainMenuHandler
{
    /// <summary>The shop's sections that a shortfall leads to.</summary>
    public enum ShopSection { billetes, oro, cofres }

    /// <summary>Raised with the section that a player short of coins should see; the shop scrolls there.</summary>
    public event Action<ShopSection>? ShopWanted;

    /// <summary>Opens the shop at a section: the shop button is pressed and whoever shows the shop hears the section.</summary>
    public void OpenShop(ShopSection section)
    {
        shopButton.OrNull()?.Click();
        ShopWanted?.Invoke(section);
    }
}
