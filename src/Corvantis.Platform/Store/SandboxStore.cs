using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Platform.Store;

/// <summary>
/// The desktop's store: it charges nothing. It asks the player to confirm on a dialog that the game lends it, and keeps every
/// confirmed payment in a ledger in the data folder until the game has delivered it.
/// </summary>
public sealed class SandboxStore : IPurchaseService
{
    public const string LedgerName = "store-ledger.json";

    private const string Currency = "USD";

    private readonly DataFolder folder;
    private readonly List<StoreReceipt> ledger;
    private List<StoreProduct> products = [];
    private bool asking;

    public SandboxStore(DataFolder folder)
    {
        this.folder = folder;
        ledger = Load(folder);
    }

    public IStoreDialog? Dialog { get; set; }

    /// <summary>For tests: the next connection fails.</summary>
    public bool FailConnection { get; set; }

    /// <summary>For tests: the next purchase fails with this code before anything is asked.</summary>
    public int? FailNextPurchase { get; set; }

    public bool IsConnected { get; private set; }

    public IReadOnlyList<StoreProduct> Products => products;

    public IReadOnlyList<StoreReceipt> OpenReceipts => [.. ledger.Where(receipt => !receipt.Consumed)];

    /// <summary>Every payment ever confirmed, delivered or not.</summary>
    public IReadOnlyList<StoreReceipt> Ledger => ledger;

    public void Connect(IEnumerable<ProductDefinition> definitions, Action<bool> finished)
    {
        var wanted = definitions.ToList();
        bool connected = !FailConnection;
        FailConnection = false;
        products = [.. wanted.Select(definition => connected ? Priced(definition) : new StoreProduct(definition.Id))];
        IsConnected = connected;
        PlatformSystem.Reply(() => finished(connected));
    }

    public void Purchase(string productId, Action<PurchaseResult> finished)
    {
        var product = products.Find(each => each.Id == productId);
        if (FailNextPurchase is { } code)
        {
            FailNextPurchase = null;
            PlatformSystem.Reply(() => finished(PurchaseResult.Failed(code, product)));
        }
        else if (!IsConnected || product is null || Dialog is not { } dialog)
        {
            PlatformSystem.Reply(() => finished(PurchaseResult.Failed(PurchaseResult.Unavailable, product)));
        }
        else if (asking || dialog.IsOpen)
        {
            PlatformSystem.Reply(() => finished(PurchaseResult.Failed(PurchaseResult.Busy, product)));
        }
        else
        {
            asking = true;
            dialog.Ask(product, confirmed => PlatformSystem.Reply(() => Answer(product, confirmed, finished)));
        }
    }

    public void Consume(string orderId)
    {
        int index = ledger.FindIndex(receipt => receipt.OrderId == orderId && !receipt.Consumed);
        if (index >= 0)
        {
            ledger[index] = ledger[index] with { Consumed = true };
            Save();
        }
    }

    public void Restore(Action<IReadOnlyList<StoreReceipt>> found)
    {
        var open = OpenReceipts;
        PlatformSystem.Reply(() => found(open));
    }

    private static StoreProduct Priced(ProductDefinition definition) => new(definition.Id)
    {
        Price = definition.PriceUsd,
        CurrencyCode = Currency,
        LocalizedPrice = "$" + definition.PriceUsd.ToString("0.00", CultureInfo.InvariantCulture),
    };

    private static List<StoreReceipt> Load(DataFolder folder)
    {
        if (folder.Read(LedgerName) is not { } bytes)
        {
            return [];
        }

        try
        {
            return [.. JsonSerializer.Deserialize(bytes, LedgerJson.Default.StoreReceiptArray) ?? []];
        }
        catch (JsonException)
        {
            // A ledger that cannot be read must not be written over: its open receipts may still be owed.
            Log.Notice($"{LedgerName} is damaged; it is kept as {folder.SetAside(LedgerName, "damaged")}.");
            return [];
        }
    }

    private void Answer(StoreProduct product, bool confirmed, Action<PurchaseResult> finished)
    {
        asking = false;
        if (!confirmed)
        {
            finished(PurchaseResult.Failed(PurchaseResult.Cancelled, product));
            return;
        }

        var receipt = new StoreReceipt($"SBX-{Time.Now:yyyyMMddHHmmss}-{ledger.Count + 1:D4}", product.Id, product.Price, product.CurrencyCode, Time.Now);
        ledger.Add(receipt);
        try
        {
            Save();
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            // Unrecorded, the payment did not happen.
            ledger.Remove(receipt);
            Log.Notice($"The store could not record a payment, so none was taken. {refusal.Message}");
            finished(PurchaseResult.Failed(PurchaseResult.Unavailable, product));
            return;
        }

        finished(new PurchaseResult(true, 0, product, receipt));
    }

    // At once and not within a second: a payment must be on the disk before anything is delivered for it.
    private void Save() => folder.Replace(LedgerName, JsonSerializer.SerializeToUtf8Bytes([.. ledger], LedgerJson.Default.StoreReceiptArray));
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true)]
[JsonSerializable(typeof(StoreReceipt[]))]
internal sealed partial class LedgerJson : JsonSerializerContext;
