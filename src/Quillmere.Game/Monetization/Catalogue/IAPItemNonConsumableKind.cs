namespace Quillmere;

/// <summary>The non-consumables of <see cref="PurchaserSetting"/>. Each is named as its product type is.</summary>
public enum IAPItemNonConsumableKind
{
    NO_AD,
    WORKER_PERMANECT,
}
