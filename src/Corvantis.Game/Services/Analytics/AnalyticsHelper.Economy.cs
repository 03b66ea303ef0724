/*
 * Turns each gain or purchase into one transaction: a product received, a product spent and, for
 * most, a name, all handed to SendTransaction. Details that do not fit there are written to the
 * status first, through UpdateString and UpdateInt. GenerateCurrency takes gold first and gems
 * second, so the position of a cost decides its currency: chests opened and the roulette cost
 * gems, upgrades and bought chests cost gold.
 */
namespace Corvantis.Game.Services;

// What the player wins and buys.
public sealed partial class AnalyticsHelper
{
    public void OpenChest(TransactionType type, IEnumerable<Loot> chestContent, string chestName, int cost)
    {
        UpdateString(OtherParameters.chestType, chestName);
        SendTransaction(type, AnalyticsEventTypes.openChest, GenerateProductList(chestContent), GenerateCurrency(0, cost));
    }

    public void Roulette(int cost, IEnumerable<Loot> chestContent) =>
        SendTransaction(
            TransactionType.OTHER, AnalyticsEventTypes.roulette, GenerateProductList(chestContent), GenerateCurrency(0, cost));

    public void AccesoryUpgrade(string carName, string accesoryName, int accesoryLevel, int upgradeCost)
    {
        UpdateString(OtherParameters.carName, carName);
        UpdateString(OtherParameters.accesoryName, WithoutBlanks(accesoryName));
        UpdateInt(OtherParameters.accesoryLevel, accesoryLevel);
        var spent = GenerateCurrency(upgradeCost, 0);
        string name = AccessoryName(carName, accesoryName);
        // An upgrade yields no item, so the received side is empty and the name tells what was
        // paid for.
        SendTransaction(TransactionType.PAY, AnalyticsEventTypes.accessoryUpgrade, emptyProduct, spent, name);
    }

    /// <summary>A purchase with real money; the store's entries must be in the status already.</summary>
    public void Purchase(int quantity, string bought)
    {
        var received = new Product().AddItem(bought, PackType, quantity);
        // An amount that is missing, or stored as anything but an int, is reported as 0.
        int hundredths = this[OtherParameters.realCurrencyAmount] as int? ?? 0;
        var spent = new Product { RealCurrency = new(this[OtherParameters.currencyCode] as string, hundredths) };
        string? name = this[OtherParameters.IAPName] as string;
        SendTransaction(TransactionType.PURCHASE, AnalyticsEventTypes.transaction, received, spent, name);
    }

    public void PurchaseCar(int gold, int gem, string carName)
    {
        string name = WithoutBlanks(carName);
        var received = new Product().AddItem(name, "CAR", 1);
        SendTransaction(TransactionType.BUY, AnalyticsEventTypes.buy, received, GenerateCurrency(gold, gem), $"CAR_{name}");
    }

    public void PurchaseChest(int precio, string chestName)
    {
        Log.Info("Purchase chest");
        // The item carries the present race progress but the transaction name does not: a chest
        // "Big" at progress 12 gives IAP_Chest_Big_12 and Chest_Big.
        var received = new Product().AddItem($"IAP_Chest_{chestName}_{this[CommonParameters.progressRaces]}", PackType, 1);
        SendTransaction(TransactionType.BUY, AnalyticsEventTypes.buy, received, GenerateCurrency(precio, 0), $"Chest_{chestName}");
    }
}
