/*
 * Fixes the kind and display name, leaving the id to vary.
 */
namespace Quillmere;

public sealed record IAPItemNoAd(string Id) : IAPItemNonConsumable(Id, IAPItemNonConsumableKind.NO_AD, "No AD");
