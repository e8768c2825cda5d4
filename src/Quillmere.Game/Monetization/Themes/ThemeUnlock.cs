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
