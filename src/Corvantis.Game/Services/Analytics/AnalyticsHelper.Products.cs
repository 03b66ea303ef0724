/*
 * Turns currency amounts and loot into the Product objects that transactions report as received or
 * spent. Both generators build a fresh Product and pass coins through AddCurrency, while other
 * loot becomes an accessory item named after its car.
 */
namespace Corvantis.Game.Services;

// On the wire "gold" is the cash and "gems" are the gold bars.
public sealed partial class AnalyticsHelper
{
    private const string AccessoryType = "ACCESORY";
    private const string PackType = "ABSTRACT";

    public Product GenerateCurrency(int gold, int gem) => AddCurrency(new Product(), gold, gem);

    public Product GenerateProductList(IEnumerable<Loot> loot)
    {
        var product = new Product();
        foreach (var (amount, element) in loot)
        {
            if (element == softCoin)
            {
                // A negative amount becomes 0, which AddCurrency then leaves out.
                AddCurrency(product, gold: Math.Max(0, amount), gem: 0);
            }
            else if (element == hardCoin)
            {
                AddCurrency(product, gold: 0, gem: Math.Max(0, amount));
            }
            else
            {
                product.AddItem(AccessoryName(QV_PlayerCars.Instance.cars[element.CarIndex].Name, element.Name), AccessoryType, amount);
            }
        }

        return product;
    }

    private static Product AddCurrency(Product product, int gold, int gem)
    {
        // Zero adds no entry, so a reward of gold alone has no gem line.
        if (gold != 0)
        {
            product.AddVirtualCurrency("GOLD", "GRIND", gold);
        }

        if (gem != 0)
        {
            product.AddVirtualCurrency("GEM", "PREMIUM", gem);
        }

        return product;
    }

    private static string WithoutBlanks(string name) => name.Replace(' ', '-');

    /// <summary>
    /// Car "Red Fox" with accessory "Big Wheel" gives "Red-Fox_Big-Wheel".
    /// </summary>
    private static string AccessoryName(string carName, string accessory) => WithoutBlanks($"{carName}_{accessory}");
}
