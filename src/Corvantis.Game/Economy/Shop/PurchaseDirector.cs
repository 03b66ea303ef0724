namespace Corvantis.Game.Economy;

/// <summary>
/// The game's one front to the store: it connects, runs one purchase at a time behind the message box, copies the receipt
/// for analytics and has the shop deliver what was paid for, exactly once, at the next start if the game ended first.
/// </summary>
public sealed partial class PurchaseDirector : PersistentSingleton<PurchaseDirector>
{
    /// <summary>The products and their prices, as the game sets them up with the store.</summary>
    public const string ProductsPath = "Store/Products";

    /// <summary>The save key that marks a receipt's product as delivered, after its order id.</summary>
    public const string DeliveredPrefix = "Delivered_";

    public ComprasHandler? comprasHandler;

    /// <summary>Whether the store's connection attempt has finished, well or not.</summary>
    public bool isInitialized;

    public bool isPurchasing;

    private static IPurchaseService Store => Host.Get<IPurchaseService>();

    private static PopupMensajes Box => PopupMensajes.Instance;

    private static AnalyticsHelper Analytics => AnalyticsHelper.Instance;

    public void Init()
    {
        Analytics.UpdateString(OtherParameters.currencyCode, "USD");

        // A store that is connected already answers nothing more, and the prices must still appear.
        if (Store.IsConnected)
        {
            OnBillingConnectFinishedAction(true);
            return;
        }

        Store.Connect(Assets.Load<ProductDefinition[]>(ProductsPath), OnBillingConnectFinishedAction);
    }

    public void PurchaseItem(PurchaseItems item, ComprasHandler shop)
    {
        Box.escalarPanel.Enabled = false;
        Box.MostrarMensaje(Localiser.Text("^WaitForPurchase"));
        Box.tituloMensaje.Value = "";
        Box.aceptar.Active = false;
        Box.volver.Object.Active = false;
        isPurchasing = true;
        comprasHandler = shop;
        Store.Purchase(item.ToString(), OnPurchaseFlowFinishedAction);
    }

    /// <summary>Delivers whatever the store still holds paid for, and tells the player what came of it, nothing included.</summary>
    public void RestorePurchases() => Store.Restore(receipts =>
    {
        string? answer = receipts.Count == 0 ? "^Restore.Nothing" : null;
        if (receipts.Count > 0 && (comprasHandler.OrNull() ?? (ComprasHandler.Instantiated ? ComprasHandler.Instance : null)) is { } shop)
        {
            DeliverOpenReceipts(shop);
            answer = "^Restore.Done";
        }

        if (answer is not null)
        {
            Box.MostrarMensaje(Localiser.Text(answer));
            Box.tituloMensaje.Value = "";
        }
    });

    public void OnBillingConnectFinishedAction(bool connected)
    {
        isInitialized = true;
        if (!connected)
        {
            Log.Warning("Billing init Failed");
        }
        else if (Store.Products is [{ CurrencyCode: not "" } first, ..])
        {
            Analytics.UpdateString(OtherParameters.currencyCode, first.CurrencyCode);
        }
    }

    public void OnPurchaseFlowFinishedAction(PurchaseResult result)
    {
        Box.escalarPanel.Enabled = true;
        Box.DesactivarMensaje();
        if (result is { Success: true, Receipt: { } receipt })
        {
            Analytics.UpdateInt(OtherParameters.realCurrencyAmount, (int)Math.Round(receipt.Price * 100, MidpointRounding.ToEven));
            Analytics.UpdateString(PurchaseParameters.transactionID, receipt.OrderId);
            Analytics.UpdateString(PurchaseParameters.transactionReceipt, receipt.Json);

            // No store server checks a desktop receipt, so the server parameter is left as it was rather than naming one.
            if (comprasHandler.OrNull() is { } shop)
            {
                Deliver(receipt, shop);
            }
        }
        else if (result.ResponseCode != PurchaseResult.Cancelled)
        {
            Box.MostrarMensaje(Localiser.Text("^PurchaseError"));
            Box.tituloMensaje.Value = "";
        }

        isPurchasing = false;
    }

    /// <summary>Delivers every receipt that the store still holds open.</summary>
    public void DeliverOpenReceipts(ComprasHandler shop)
    {
        foreach (var receipt in Store.OpenReceipts)
        {
            Deliver(receipt, shop);
        }
    }

    /// <summary>
    /// Delivers a receipt's product unless it was delivered already, and closes the receipt only once the delivery is on the
    /// disk: a game that ends in between delivers it at its next start, and one that ends after it does not deliver it again.
    /// </summary>
    private void Deliver(StoreReceipt receipt, ComprasHandler shop)
    {
        string mark = DeliveredPrefix + receipt.OrderId;
        var saver = DataSaver.Instance;
        if (saver.GetInt(mark) != 1)
        {
            if (!Enum.TryParse<PurchaseItems>(receipt.ProductId, out var paid) || !shop.Entregar(paid))
            {
                return;
            }

            saver.UpdateInt(mark, 1);
        }

        if (saver.SaveNow())
        {
            Store.Consume(receipt.OrderId);
        }
    }

    protected override void Start()
    {
        Init();
        isPurchasing = false;
    }
}
