namespace Quillmere;

/// <summary>The merge game's three currencies, as its shops handle them.</summary>
public static class MergePurse
{
    public const string CoinIcon = "coin";
    public const string CashIcon = "dollar-banknote";
    public const string TicketIcon = "wrapped-gift";

    public static ModelWallet Wallet => Models.GetModel<ModelWallet>();
    public static ModelWalletDouble CoinWallet => Models.GetModel<ModelWalletDouble>();
    public static double Coins => CoinWallet.GetCount(CurrencyKindDouble.MergeCoin);
    public static int Cash => Wallet.GetCount(CurrencyKind.MergeCash);
    public static int Tickets => Wallet.GetCount(CurrencyKind.MergeGiftTicket);

    /// <summary>A first-stage amount of coins, as it is on the current stage.</summary>
    public static double OnThisStage(double coins) => coins * ModelMergeGame.Instance.CoinScale;

    public static bool TryPayCoins(double price) => CoinWallet.TryUse(CurrencyKindDouble.MergeCoin, price);

    public static bool TryPayCash(int price) => Wallet.TryUse(CurrencyKind.MergeCash, price);

    /// <summary>Adds coins, and shows some of them flying to a counter.</summary>
    public static void GainCoins(double amount, Node from, IconEffect? flight, int icons)
    {
        CoinWallet.Add(CurrencyKindDouble.MergeCoin, amount);
        Fly(flight, from, Coins, amount, icons);
    }

    /// <summary>Shows cash that has just been added flying to a counter.</summary>
    public static void FlyCash(int amount, Node from, IconEffect flight) => Fly(flight, from, Cash, amount, amount);

    private static void Fly(IconEffect? flight, Node from, double total, double gain, int icons)
    {
        flight?.OnValueChangeDouble?.Invoke(total - gain);
        flight?.RunEffect(from, total - gain, gain, icons);
    }
}
