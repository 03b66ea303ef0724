namespace Corvantis.Game.Frontend;

// The coin labels and the operations that spend and add coins. Callers check balances first.
public sealed partial class QV_MainMenuHandler
{
    public Text? currency;
    public Text? hardCoins;
    public RectTransform? hcGoesTo;
    public RectTransform? scGoesTo;
    public Camera? mainCamera;

    public void GastarDinero(int amount)
    {
        invent.softCoin.Amount -= amount;
        RefreshCoins();
        invent.softCoin.SaveData();
    }

    public void GastarLingotes(int amount)
    {
        invent.hardCoin.Amount -= amount;
        RefreshCoins();
        invent.hardCoin.SaveData();
    }

    public void MasDinerito(int amount)
    {
        invent.softCoin.Amount += amount;
        if (amount > 0)
        {
            (datosPerfil ??= DatosPerfil.Instance).TotalSoftCoinsAcquired += amount;
        }

        RefreshCoins();
    }

    public void MasOros(int amount)
    {
        invent.hardCoin.Amount += amount;
        RefreshCoins();
    }

    /// <summary>Coins won from chests fly to the menu's counters.</summary>
    public void SetScHcGoesTo()
    {
        if (!ChestPopUpController.Instantiated)
        {
            return;
        }

        var chests = ChestPopUpController.Instance;
        if (chests.moveSCSpline.OrNull() is { } cash && scGoesTo is not null)
        {
            cash.goesTo = scGoesTo;
        }

        if (chests.moveHCSpline.OrNull() is { } gold && hcGoesTo is not null)
        {
            gold.goesTo = hcGoesTo;
        }
    }

    /// <summary>The wallets are written again in a new language at once, since the languages group thousands differently.</summary>
    private void RefreshCoins(string language) => RefreshCoins();

    private void RefreshCoins()
    {
        currency?.Value = Amounts.Format(invent.softCoin.Amount);
        hardCoins?.Value = Amounts.Format(invent.hardCoin.Amount);
    }
}
