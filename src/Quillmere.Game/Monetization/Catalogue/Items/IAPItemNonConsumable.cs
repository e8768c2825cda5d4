/*
 * Fixes the product type as non-consumable for the records derived from it.
 */
namespace Quillmere;

public abstract record IAPItemNonConsumable(string Id, IAPItemNonConsumableKind ItemKind, string DisplayName)
    : IAPItemBase<IAPItemNonConsumableKind>(Id, ItemKind, DisplayName, ProductType.NonConsumable);
