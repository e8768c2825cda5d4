namespace Quillmere;

/// <summary>A product of <see cref="PurchaserSetting"/>.</summary>
public abstract record IAPItemBase<TKind>(string Id, TKind ItemKind, string DisplayName, ProductType ProductType);
