namespace Corvantis.Game.Economy;

// The director's product ids live with it, as the shop and the store both speak of them.
public sealed partial class PurchaseDirector
{
    /// <summary>The products for real money; a product's id is its name, and so is the name of the chest that delivers it.</summary>
    public enum PurchaseItems
    {
        MoneyPack1, MoneyPack2, MoneyPack3, MoneyPack4, MoneyPack5,
        GoldPack1, GoldPack2, GoldPack3, GoldPack4, GoldPack5,
        StarterPack01,
    }
}
