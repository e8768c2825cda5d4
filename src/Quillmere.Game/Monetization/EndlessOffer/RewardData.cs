namespace Quillmere;

/// <summary>A step of the endless offer.</summary>
/// <param name="Type">The product of a paid step.</param>
public sealed record RewardData(int TrophyCount = 0, PurchaserConsumableProductIDType? Type = null)
{
    public ItemCountData[] ItemDataList { get; init; } = [];
    public bool IsPurchase => Type is not null;

    /// <summary>All that taking the step brings: its product's items, its own, and its trophies.</summary>
    public (Sprite Picture, int Count)[] Rewards()
    {
        var items = (Type is { } product ? Injector.IAPItemData.ItemData(product) : [])
            .Concat(ItemDataList)
            .Select(item => (item.GetSprite(), item.Count));
        return TrophyCount > 0 ? [.. items, (TrophyNumView.Sprite, TrophyCount)] : [.. items];
    }
}
