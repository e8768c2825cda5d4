namespace Quillmere;

/// <summary>The products as they are authored, one line each. The id table and the contents are both read from it.</summary>
public sealed record ProductList(
    PurchaserNonconsumableProductIDType[] NoAdPacks,
    ProductList.Line<PurchaserConsumableProductIDType>[] Consumables,
    ProductList.Line<PurchaserNonconsumableProductIDType>[] Nonconsumables
)
{
    public static ProductList Authored => Content.Load<ProductList>("store/products");

    /// <param name="Name">A text key.</param>
    public sealed record Line<T>(string Id, T Type, string Name, Sprite Picture, ItemCountData[]? Items = null);
}
