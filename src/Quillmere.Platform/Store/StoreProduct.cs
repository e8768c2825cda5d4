namespace Quillmere.Platform;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(
    string Id,
    ProductType Type,
    decimal Price,
    string IsoCurrencyCode,
    string LocalizedPriceString
)
{
    public bool AvailableToPurchase => Price > 0;
}
