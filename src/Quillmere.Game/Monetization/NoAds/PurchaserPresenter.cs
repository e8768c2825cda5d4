namespace Quillmere;

/// <summary>A no-ads button that stays until that very product is owned, whatever bundle is.</summary>
public sealed class PurchaserPresenter(Button button) : NoAdBtn(button)
{
    protected override bool IsOwned => Injector.Purchaser.IsPurchased(Product);
}
