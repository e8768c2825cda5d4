namespace Quillmere;

/// <summary>What the shop trades for cash. Coins are given as on the first stage.</summary>
public sealed record MergeShopSettings(MergeShopSettings.Trade[] Coins, MergeShopSettings.Trade[] GiftTickets)
{
    public static MergeShopSettings Instance => Content.Load<MergeShopSettings>("merge/shop");

    public sealed record Trade(Sprite Icon, int Amount, int Cost);
}
