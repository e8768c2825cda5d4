/*
 * Shows one ModelWalletDouble balance in a label, with all the behaviour in WalletViewBase.
 */
namespace Quillmere;

public sealed class WalletViewDouble(Label text, CurrencyKindDouble walletKind)
    : WalletViewBase<CurrencyKindDouble, double>(text, Models.GetModel<ModelWalletDouble>(), walletKind);
