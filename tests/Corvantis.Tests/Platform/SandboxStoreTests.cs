/*
 * Exercises purchases from the dialog's answer to the ledger file, with a scripted dialog and a
 * file system that can be told to fail. Each call to Open builds a new store over the same folder,
 * so whatever it knows has come from the disk. The constructor makes the world current before any
 * store exists, and Buy then plays that world so that answers can arrive.
 */
namespace Corvantis.Tests;

/// <summary>The sandbox store's ledger: a payment is on the disk before it is answered, stays open until consumed, and survives damage.</summary>
public sealed class SandboxStoreTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly FaultyFileSystem files = new();
    private readonly World world = new(new());

    public SandboxStoreTests() => world.MakeCurrent();

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_confirmed_payment_stays_open_across_a_reopening_until_it_is_consumed()
    {
        var store = Open();
        var result = Buy(store, "GoldPack2", confirm: true);
        Assert.Equal((true, 2.49m, "USD"), (result.Success, result.Receipt!.Price, result.Receipt.CurrencyCode));

        var reopened = Open();
        Assert.Equal(result.Receipt.OrderId, Assert.Single(reopened.OpenReceipts).OrderId);
        reopened.Consume(result.Receipt.OrderId);
        // Consuming closes the receipt but does not erase it: the ledger still lists the payment
        // after another reopening.
        Assert.Empty(Open().OpenReceipts);
        Assert.Single(Open().Ledger);
    }

    [Fact]
    public void A_cancelled_purchase_and_one_whose_payment_the_disk_refused_are_not_paid()
    {
        var store = Open();
        var cancelled = Buy(store, "GoldPack1", confirm: false);
        Assert.Equal((false, PurchaseResult.Cancelled), (cancelled.Success, cancelled.ResponseCode));

        // Only a move that names the ledger fails, so everything before that step of the saving
        // goes through.
        files.Fails = (operation, path) => operation == nameof(IFileSystem.Move) && path.EndsWith(SandboxStore.LedgerName, StringComparison.Ordinal);
        var refused = Buy(store, "GoldPack1", confirm: true);
        Assert.Equal((false, PurchaseResult.Unavailable), (refused.Success, refused.ResponseCode));
        Assert.Empty(store.Ledger);
        files.Fails = (_, _) => false;
        // Opened again with the disk working, to show that the refused payment is missing from the
        // file as well as from memory.
        Assert.Empty(Open().Ledger);
    }

    [Fact]
    public void A_damaged_ledger_is_kept_aside_rather_than_written_over()
    {
        File.WriteAllText(folder[SandboxStore.LedgerName], "{ not a ledger");
        var store = Open();
        Assert.Empty(store.Ledger);
        Assert.Single(Directory.GetFiles(folder.Location, SandboxStore.LedgerName + ".damaged-*"));
    }

    private SandboxStore Open()
    {
        var store = new SandboxStore(new DataFolder(folder.Location, files)) { Dialog = new Answering() };
        store.Connect([new("GoldPack1", 0.99m), new("GoldPack2", 2.49m)], _ => { });
        return store;
    }

    /// <summary>
    /// The dialog answers at once, but the store's answer is given three frames to arrive. If none
    /// came, the result would be null and the caller would fail on it.
    /// </summary>
    private PurchaseResult Buy(SandboxStore store, string product, bool confirm)
    {
        ((Answering)store.Dialog!).Confirms = confirm;
        PurchaseResult? result = null;
        store.Purchase(product, answer => result = answer);
        world.Play(3 * EmptyWorld.Frame);
        return result!;
    }

    private sealed class Answering : IStoreDialog
    {
        public bool Confirms { get; set; }

        public bool IsOpen => false;

        public void Ask(StoreProduct product, Action<bool> answered) => answered(Confirms);
    }
}
