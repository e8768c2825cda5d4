namespace Quillmere;

/// <summary>Reports every purchase that comes with a readable receipt, in whatever scene.</summary>
public sealed class PurchaseEventSender(Node node) : SingletonComponent<PurchaseEventSender>(node)
{
    protected override void OnEnable() => Listen<PurchaseRecord>(Purchaser.OnBought, OnBought);

    private static void OnBought(PurchaseRecord purchase)
    {
        var product = purchase.Product;
        if (Receipt.Read(purchase.Receipt) is not null)
            EventSender.PostIAP(product.Id, product.IsoCurrencyCode, 1, (double)product.Price, transactionId: "");
    }
}
