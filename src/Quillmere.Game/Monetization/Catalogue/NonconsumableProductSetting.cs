/*
 * Ties a store id to a non-consumable type in the id table.
 */
namespace Quillmere;

public sealed record NonconsumableProductSetting(string Id, PurchaserNonconsumableProductIDType Type)
    : ProductSettingsBase<PurchaserNonconsumableProductIDType>(Id, Type);
