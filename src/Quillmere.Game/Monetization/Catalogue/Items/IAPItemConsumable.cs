/*
 * Fixes the product type as consumable for the records derived from it.
 */
namespace Quillmere;

public abstract record IAPItemConsumable(string Id, IAPItemConsumableKind ItemKind, string DisplayName)
    : IAPItemBase<IAPItemConsumableKind>(Id, ItemKind, DisplayName, ProductType.Consumable);
