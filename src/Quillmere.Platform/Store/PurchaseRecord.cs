namespace Quillmere.Platform;

/// <summary>A paid purchase. It is no record type, so that printing one cannot put its receipt in a log.</summary>
public sealed class PurchaseRecord(StoreProduct product, string transactionId, string receipt)
{
    public StoreProduct Product => product;
    public string TransactionId => transactionId;

    /// <summary>A JSON object whose "Payload" is the JSON text of an object with "json" and "signature".</summary>
    public string Receipt => receipt;
}
