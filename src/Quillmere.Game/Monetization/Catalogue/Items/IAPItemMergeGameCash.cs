/*
 * Adds a cash amount to a consumable, under one shared display name.
 */
namespace Quillmere;

public sealed record IAPItemMergeGameCash(string Id, IAPItemConsumableKind ItemKind, int CashNum)
    : IAPItemConsumable(Id, ItemKind, "MergeGameCash");
