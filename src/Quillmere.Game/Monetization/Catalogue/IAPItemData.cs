/*
 * Looks up what a product shows and contains, by type or by store id. Find turns the matching
 * authored line into an ItemDataSet, or gives null.
 */
namespace Quillmere;

/// <summary>Each product's name, picture and help items.</summary>
public sealed class IAPItemData(ProductList products)
{
    public ItemDataSet? GetItemData(PurchaserConsumableProductIDType type) =>
        Find(products.Consumables, line => line.Type == type);

    public ItemDataSet? GetItemData(PurchaserNonconsumableProductIDType type) =>
        Find(products.Nonconsumables, line => line.Type == type);

    /// <summary>
    /// Consumables are searched first, so an id found in both lists gives the consumable.
    /// </summary>
    public ItemDataSet? GetItemData(string productId) =>
        Find(products.Consumables, line => line.Id == productId)
        ?? Find(products.Nonconsumables, line => line.Id == productId);

    /// <summary>
    /// An unknown product and one without items both give an empty array; GetItemData tells them
    /// apart.
    /// </summary>
    public ItemCountData[] ItemData(PurchaserConsumableProductIDType type) => GetItemData(type)?.ItemCounts ?? [];

    public ItemCountData[] ItemData(PurchaserNonconsumableProductIDType type) => GetItemData(type)?.ItemCounts ?? [];

    private static ItemDataSet? Find<T>(ProductList.Line<T>[] lines, Predicate<ProductList.Line<T>> matches) =>
        Array.Find(lines, matches) is { } line ? new(line.Name, line.Picture, line.Items ?? []) : null;

    public sealed record ItemDataSet(string ProductNameLocalKey, Sprite ProductSprite, ItemCountData[] ItemCounts);
}
