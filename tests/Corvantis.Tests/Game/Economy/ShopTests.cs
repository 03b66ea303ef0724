/*
 * Buys products through the sandbox store and checks that each payment is delivered exactly once.
 * A purchase goes from the shop's button to the store's dialog; a confirmed one leaves a receipt,
 * which is consumed when the goods arrive. A receipt still open is picked up at the next start or
 * by restoring, and the tests bring that about by paying behind the game's back. Open gives the
 * player 100 cash and 10 gold, from which the expected sums follow.
 */
namespace Corvantis.Tests;

/// <summary>The shop and the sandbox store: each product paid for is delivered once, through its chest, whatever happens meanwhile.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly RecordedAnalytics analytics = new();
    private PlayedGame game = null!;

    private static Inventory Owned => Inventory.Instance;

    /// <summary>
    /// Asked for each time, so that after a restart it is the store now in service.
    /// </summary>
    private static SandboxStore Store => (SandboxStore)Host.Get<IPurchaseService>();

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData("MoneyPack1", 2500, 0)]
    [InlineData("MoneyPack2", 8000, 0)]
    [InlineData("MoneyPack3", 15000, 0)]
    [InlineData("MoneyPack4", 35000, 0)]
    [InlineData("MoneyPack5", 80000, 0)]
    [InlineData("GoldPack1", 0, 20)]
    [InlineData("GoldPack2", 0, 65)]
    [InlineData("GoldPack3", 0, 120)]
    [InlineData("GoldPack4", 0, 260)]
    [InlineData("GoldPack5", 0, 600)]
    [InlineData("StarterPack01", 5000, 50)]
    public void A_confirmed_purchase_opens_its_chest_once_and_closes_its_receipt(string product, int cash, int gold)
    {
        Open();
        OpenShop();

        // The packs' buttons carry their product names; only the starter pack has a wording of its
        // own.
        game.Click(product == "StarterPack01" ? "Buy Starter Pack" : product);
        game.Run(0.2f);
        Assert.True(game.Shows("^Store.Sandbox"));
        game.Click("Confirm");
        game.Run(0.2f);

        Assert.Equal((100 + cash, 10 + gold), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
        // Delivered through the chest's purchase view, which its own button closed as it opened the chest.
        var chests = ChestPopUpController.Instance;
        Assert.Equal((product, product, false), (chests.panelAbrir.Shown!.Name, chests.panelDesbloqueo.comprando?.Name, chests.panelDesbloqueo.Object.Active));
        var receipt = Assert.Single(Store.Ledger);
        Assert.Equal((product, true), (receipt.ProductId, receipt.Consumed));
        var paid = Assert.Single(analytics.Events, happening => happening.Name == "transaction");
        var (received, spent) = ((Product)paid.Parameters["productsReceived"]!, (Product)paid.Parameters["productsSpent"]!);
        Assert.Equal($"IAP_{product}_0", Assert.Single(received.Items).Name);
        // The price is reported in whole hundredths, so 0.99 must arrive as 99; rounding keeps a
        // fraction from cutting it to 98.
        Assert.Equal(("USD", (int)Math.Round(receipt.Price * 100)), (spent.RealCurrency?.Code, spent.RealCurrency?.Hundredths));
        // Only the starter pack is marked as bought; the others can be sold again and must leave
        // no mark.
        Assert.Equal(product == "StarterPack01", Prefs.GetInt(product + ComprasHandler.BoughtSuffix) == 1);

        // A receipt left open would be delivered again at this start and raise the balance.
        game.Restart();
        MenuGame.Settle(game);
        Assert.Equal((100 + cash, 10 + gold), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
    }

    [Fact]
    public void A_cancelled_or_failed_purchase_delivers_nothing_and_only_the_failure_is_told()
    {
        Open();
        OpenShop();

        game.Click("GoldPack2");
        game.Run(0.2f);
        game.Click("Cancel");
        game.Run(0.2f);
        // The player's own refusal calls for no message.
        Assert.False(PopupMensajes.Instance.panelFondo.Active);

        Store.FailNextPurchase = 6;
        game.Click("GoldPack2");
        game.Run(0.2f);
        Assert.True(game.Shows("^PurchaseError"));

        Assert.Equal((100, 10), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
        Assert.Empty(Store.Ledger);
        // The purchase must count as over after both endings, though neither delivered anything.
        Assert.False(PurchaseDirector.Instance.isPurchasing);
    }

    [Fact]
    public void A_pack_paid_for_with_the_shop_closed_is_delivered_and_one_the_game_never_delivered_comes_at_the_next_start()
    {
        Open();
        OpenShop();
        game.Click("MoneyPack1");
        game.Run(0.2f);
        // Closes the shop while the store's dialog still waits, so the answer arrives with no shop
        // on screen.
        World.Current.FindFirst<ComprasHandler>()!.tienda!.Require<MenuPanel>().Close();
        game.Click("Confirm");
        game.Run(0.2f);
        Assert.Equal(2600, Owned.softCoin.Amount);

        // Paid, and the game ends before it hears of it.
        StoreDialog.Instance.screen.Active = false;
        Store.Dialog = new Confirming();
        // The empty callback swallows the answer: the store has its payment and an open receipt,
        // and the game knows nothing of it.
        Store.Purchase("GoldPack1", _ => { });
        game.Run(0.1f);
        game.CrashAndRestart();
        MenuGame.Settle(game);
        // The gold pack arrives at the start: 10 + 20 = 30.
        Assert.Equal((2600, 30), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
        Assert.Empty(Store.OpenReceipts);

        // A second crash shows that the delivery and the closed receipt were both saved; otherwise
        // the gold would come to 50.
        game.CrashAndRestart();
        MenuGame.Settle(game);
        Assert.Equal((2600, 30), (Owned.softCoin.Amount, Owned.hardCoin.Amount));
        // Consumed receipts stay in the ledger; only the list of open ones is empty.
        Assert.Equal(2, Store.Ledger.Count);
    }

    [Fact]
    public void Restoring_says_whether_there_was_anything_to_restore_and_delivers_what_was_paid_for()
    {
        Open();
        OpenShop();
        game.Click("Restore Purchases");
        game.Run(0.2f);
        Assert.True(game.Shows("^Restore.Nothing"));
        game.Click("Accept");
        game.Run(0.3f);
        Assert.False(PopupMensajes.Instance.panelFondo.Active);

        // Paid, and the answer never reached the game.
        Store.Dialog = new Confirming();
        Store.Purchase("GoldPack1", _ => { });
        game.Run(0.1f);
        // Restoring delivers the open receipt without a restart.
        game.Click("Restore Purchases");
        game.Run(0.2f);
        Assert.True(game.Shows("^Restore.Done"));
        Assert.Equal(30, Owned.hardCoin.Amount);
        Assert.Empty(Store.OpenReceipts);
    }

    [Fact]
    public void A_store_that_is_connected_already_still_lets_the_prices_appear()
    {
        game = MenuGame.Open(onStart: world =>
        {
            var store = new SandboxStore(Host.Get<DataFolder>());
            // Connected before the game's own purchase code asks for it, with the same product
            // list, so the prices cannot depend on being the one to connect first.
            store.Connect(Assets.Load<ProductDefinition[]>(PurchaseDirector.ProductsPath), _ => { });
            world.Provide<IPurchaseService>(store);
        });

        Assert.True(PurchaseDirector.Instance.isInitialized);
        // Sorted by item, since the order in the shop's list is not what is tested: five cash
        // packs, five gold packs, then the starter pack.
        var prices = ComprasHandler.Instance.comprasTienda.OrderBy(item => item.item).Select(item => item.textPrecio!.Value);
        Assert.Equal(["$0.99", "$2.49", "$4.99", "$9.99", "$19.99", "$0.99", "$2.49", "$4.99", "$9.99", "$19.99", "$2.99"], prices);
    }

    [Theory]
    [InlineData(ComprasHandler.TipoObjeto.billetes, 1)]
    [InlineData(ComprasHandler.TipoObjeto.oro, 0)]
    [InlineData(ComprasHandler.TipoObjeto.cofres, 0)]
    [InlineData((ComprasHandler.TipoObjeto)7, 0)]
    public void Getting_more_of_a_currency_eases_the_list_to_its_section_within_a_second_even_with_the_clock_stopped(
        ComprasHandler.TipoObjeto section, float position)
    {
        Open();
        OpenShop();
        var shop = ComprasHandler.Instance;
        // Starting halfway makes a movement to either end visible.
        shop.scrollRect!.VerticalPosition = 0.5f;
        // With game time stopped, the list gets there only if its easing runs on real time.
        Time.Scale = 0;

        shop.GetMore(section);
        game.Run(1.1f);

        Assert.Equal(position, shop.scrollRect.VerticalPosition);
    }

    /// <summary>A player with the wins for the starter pack's offer, which the shop sells only while it runs.</summary>
    private void Open() => game = MenuGame.Open(analytics: analytics, progress: () =>
    {
        Owned.softCoin.Amount = 100;
        Owned.hardCoin.Amount = 10;
        DatosPerfil.Instance.CarrerasGanadas = 3;
    });

    private void OpenShop()
    {
        game.Click("More");
        game.Run(0.5f);
    }

    /// <summary>A player who confirms every payment without a word.</summary>
    private sealed class Confirming : IStoreDialog
    {
        /// <summary>
        /// Never open, because Ask gives its answer before it returns.
        /// </summary>
        public bool IsOpen => false;

        public void Ask(StoreProduct product, Action<bool> answered) => answered(true);
    }
}
