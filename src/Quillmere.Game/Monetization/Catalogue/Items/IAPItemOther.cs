/*
 * Makes the abstract base usable for non-consumables that carry no further data.
 */
namespace Quillmere;

public sealed record IAPItemOther(string Id, IAPItemNonConsumableKind ItemKind, string DisplayName)
    : IAPItemNonConsumable(Id, ItemKind, DisplayName);
