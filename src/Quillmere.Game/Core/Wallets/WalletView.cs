namespace Quillmere;

public sealed class WalletView(Label text, CurrencyKind walletKind)
    : WalletViewBase<CurrencyKind, int>(text, Models.GetModel<ModelWallet>(), walletKind)
{
    private static readonly string[] Suffixes =
    [
        "K",
        "M",
        "B",
        "T",
        "Qa",
        "Qi",
        "Sx",
        "Sp",
        "Oc",
        "No",
        "Dc",
        "Ud",
        "Dd",
        "Td",
    ];

    /// <summary>A number of any size in a few characters: 999, 1.2K, 3.4Qa.</summary>
    public static string GetString(double value)
    {
        if (!double.IsFinite(value))
            return "Infinity";
        int thousands = 0;
        for (; value >= 1000; value /= 1000)
            thousands++;
        value = Math.Round(value, thousands == 0 ? 0 : 1, MidpointRounding.AwayFromZero);
        return thousands == 0 ? $"{value:F0}"
            : thousands <= Suffixes.Length ? $"{value:F1}{Suffixes[thousands - 1]}"
            : $"{value:F1}e+{3 * thousands}";
    }
}
