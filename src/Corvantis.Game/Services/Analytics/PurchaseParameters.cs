namespace Corvantis.Game.Services;

/// <summary>The status entries that hold the store's receipt, in order.</summary>
public enum PurchaseParameters
{
    transactionReceiptSignature,
    transactionID,
    transactionReceipt,
    transactionServer,
}
