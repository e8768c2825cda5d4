/*
 * Adds a gift number and a cash number to a consumable.
 */
namespace Quillmere;

public sealed record IAPItemMergeGameSpecialOffer(string Id, IAPItemConsumableKind ItemKind, int GiftNum, int CashNum)
    : IAPItemConsumable(Id, ItemKind, "MergeGameSpecialOffer");
