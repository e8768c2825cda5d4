/*
 * Reasons a purchase ends unpaid; the sandbox store reports each of them.
 */
namespace Quillmere.Platform;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    UserCancelled,
    PaymentDeclined,
}
