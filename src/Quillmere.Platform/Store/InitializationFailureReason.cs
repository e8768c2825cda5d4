/*
 * Reasons a store's start can fail; the sandbox passes only PurchasingUnavailable.
 */
namespace Quillmere.Platform;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
