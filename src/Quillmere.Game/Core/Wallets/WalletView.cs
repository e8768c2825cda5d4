using System.Globalization;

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

    // 1, 1e3, 1e6 ... 1e306, parsed rather than multiplied, so that each is the double nearest to it as a literal is.
    private static readonly double[] Thousands =
    [
        .. Enumerable.Range(0, 103).Select(group => double.Parse($"1e{3 * group}", CultureInfo.InvariantCulture)),
    ];

    /// <summary>A number of any size in a few characters: 999, 1.2K, 3.4Qa.</summary>
    public static string GetString(double value)
    {
        if (!double.IsFinite(value))
            return "Infinity";
        // The group comes from the exponent: dividing by 1000 again and again drifts, so that 1e45 would end as
        // 999.99... of the group below.
        int thousands = 0;
        while (thousands + 1 < Thousands.Length && value >= Thousands[thousands + 1])
            thousands++;
        value /= Thousands[thousands];
        value = Math.Round(value, thousands == 0 ? 0 : 1, MidpointRounding.AwayFromZero);
        return thousands == 0 ? $"{value:F0}"
            : thousands <= Suffixes.Length ? $"{value:F1}{Suffixes[thousands - 1]}"
            : $"{value:F1}e+{3 * thousands}";
    }
}
