/*
 * Ties a store id to a consumable type in the id table.
 */
namespace Quillmere;

public sealed record ConsumableProductSetting(string Id, PurchaserConsumableProductIDType Type)
    : ProductSettingsBase<PurchaserConsumableProductIDType>(Id, Type);
