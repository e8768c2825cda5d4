/*
 * Makes the abstract base usable for consumables that carry no further data.
 */
namespace Quillmere;

public sealed record IAPItemOtherConsumable(string Id, IAPItemConsumableKind ItemKind, string DisplayName)
    : IAPItemConsumable(Id, ItemKind, DisplayName);
