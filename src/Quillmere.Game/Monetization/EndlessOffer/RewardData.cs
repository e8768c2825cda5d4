namespace Quillmere;

/// <summary>A step of the endless offer.</summary>
/// <param name="Type">The product of a paid step.</param>
public sealed record RewardData(int TrophyCount = 0, PurchaserConsumableProductIDType? Type = null)
{
    public ItemCountData[] ItemDataList { get; init; } = [];
    public bool IsPurchase => Type is not null;

    /// <summary>All that taking the step brings: its product's items, its own, and its trophies.</summary>
    public (Sprite Picture, int Count)[] Rewards() =>
        [
            .. (Type is { } product ? Injector.IAPItemData.ItemData(product) : [])
                .Select(Good.Of)
                .Concat(OwnGoods())
                .Select(good => (good.Picture, good.Count)),
        ];

    /// <summary>What the step brings beside its product's items: its own items and its trophies.</summary>
    public IEnumerable<Good> OwnGoods() =>
        TrophyCount > 0 ? [.. ItemDataList.Select(Good.Of), Good.Trophies(TrophyCount)] : ItemDataList.Select(Good.Of);
}
