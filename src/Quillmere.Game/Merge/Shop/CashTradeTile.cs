namespace Quillmere;

/// <summary>Goods for cash. It is grey while the cash is short.</summary>
public abstract class CashTradeTile : ShopTile
{
    protected CashTradeTile(Node parent, string name, MergeShopSettings.Trade trade, Color tint)
        : base(parent, $"{name}{trade.Amount}", trade.Icon, tint)
    {
        Trade = trade;
        Button.WithIcon(MergePurse.CashIcon, 60).Label.Text = $"{trade.Cost}";
        Button.OnClick.Add(() =>
        {
            if (!MergePurse.TryPayCash(trade.Cost))
                return;
            Give();
            // The cash and the goods reach the disk in this frame, together.
            Models.Instance.SaveNow();
        });
    }

    protected MergeShopSettings.Trade Trade { get; }
    protected virtual double Gain => Trade.Amount;

    protected abstract void Give();

    protected override void OnEnable()
    {
        Amount.Text = $"x{WalletView.GetString(Gain)}";
        CheckCash();
        Listen(MergePurse.Wallet.OnValueChanged, CheckCash);
    }

    private void CheckCash() => Button.Interactable = MergePurse.Cash >= Trade.Cost;
}
