/*
 * Ties a label to one kind of one wallet: enabling it shows the balance at once, and each change
 * of that kind shows it again. Callers can also push a value through ViewUpdate or PopValue, which
 * the next change of the balance overwrites.
 */
namespace Quillmere;

/// <summary>Keeps a label showing one balance of a wallet.</summary>
public abstract class WalletViewBase<TKind, TAmount>(Label text, WalletBase<TKind, TAmount> wallet, TKind walletKind)
    : Component(text.Node)
    where TKind : struct, Enum
    where TAmount : INumber<TAmount>, IMinMaxValue<TAmount>
{
    public TKind WalletKind => walletKind;

    /// <summary>
    /// Rounded down first, so that 9.7 shows as 9; GetString alone would round it to 10.
    /// </summary>
    public void ViewUpdate(double value) => text.Text = WalletView.GetString(Math.Floor(value));

    /// <summary>Shows a value with a small bounce, as coins arrive.</summary>
    public void PopValue(double value)
    {
        text.CompleteTweens().PunchScale(0.18f, 0.2f);
        text.Text = WalletView.GetString(value);
    }

    protected override void OnEnable()
    {
        ShowBalance();
        Listen(
            wallet.OnValueChanged,
            (kind, _, _) =>
            {
                // The wallet raises one signal for all its kinds, so changes of the others are
                // passed over here.
                if (EqualityComparer<TKind>.Default.Equals(kind, walletKind))
                    ShowBalance();
            }
        );
    }

    private void ShowBalance() => ViewUpdate(double.CreateSaturating(wallet.GetCount(walletKind)));
}
