namespace Quillmere;

/// <summary>Between a theme's number and the product that opens it.</summary>
public static class IAPThemeData
{
    private const string Prefix = "THEME_UNLOCK";

    /// <exception cref="ArgumentException">The theme is not sold.</exception>
    public static PurchaserNonconsumableProductIDType ItemData(int theme) =>
        Enum.Parse<PurchaserNonconsumableProductIDType>($"{Prefix}{theme:00}");

    /// <summary>-1 for a product that is no theme.</summary>
    public static int GetTheme(PurchaserNonconsumableProductIDType type) =>
        Parse.ToInt($"{type}".Replace(Prefix, ""), -1);
}
