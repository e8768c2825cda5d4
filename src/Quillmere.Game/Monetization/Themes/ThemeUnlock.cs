namespace Quillmere;

/// <summary>A bought theme: <see cref="Grant"/> opens it in any scene, and this component shows it in the menu.</summary>
public sealed class ThemeUnlock(Node node, PopUpThemeUnlock offer, PopUpThemeUnlockPurchase confirmation)
    : Component(node)
{
    public static void Grant(NonconsumableProductSetting product)
    {
        if (IAPThemeData.GetTheme(product.Type) is > 0 and var theme)
            Injector.UnlockTheme(theme);
    }

    /// <summary>A theme's product is named after the place that it opens.</summary>
    public static string? NameOf(string productId) =>
        Injector.IAPSettings.NonConsumableProductSetting.Find(product => product.Id == productId) is { } product
        && IAPThemeData.GetTheme(product.Type) is > 0 and var theme
        && Injector.IAPItemData.GetItemData(productId) is { } data
            ? Localizer.Text(data.ProductNameLocalKey, ThemeSettings.GetThemeName(theme))
            : null;

    protected override void OnEnable() => Listen(Purchaser.OnNonConsumablePurchaseCompleted, PurchaseCompleted);

    private void PurchaseCompleted(NonconsumableProductSetting product, bool isBuying)
    {
        int theme = IAPThemeData.GetTheme(product.Type);
        if (theme < 0)
            return;
        if (isBuying)
        {
            offer.Hide();
            confirmation.Show();
        }
        confirmation.SetID(theme);
    }
}
