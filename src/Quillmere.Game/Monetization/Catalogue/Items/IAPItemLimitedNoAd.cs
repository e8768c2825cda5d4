namespace Quillmere;

/// <summary>A product that removes the ads for a while.</summary>
public abstract record IAPItemLimitedNoAd(string Id, IAPItemConsumableKind ItemKind, string DisplayName, TimeSpan Term)
    : IAPItemConsumable(Id, ItemKind, DisplayName);
