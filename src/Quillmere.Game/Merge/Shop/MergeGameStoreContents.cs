/*
 * Sells one cash pack through its button and, when that pack is reported bought, plays the cash
 * flying from the button to the counter. The cash itself is added by MergePurchaseGrants.
 */
namespace Quillmere;

/// <summary>A pack of cash, sold by the store.</summary>
public sealed class MergeGameStoreContents : ShopTile
{
    private readonly IAPItemMergeGameCash _pack;
    private readonly IconEffect _cashFlight;

    public MergeGameStoreContents(Node parent, IAPItemMergeGameCash pack, IconEffect cashFlight)
        : base(parent, pack.Id, Injector.IAPItemData.GetItemData(pack.Id)?.ProductSprite, Palette.Green)
    {
        (_pack, _cashFlight) = (pack, cashFlight);
        Amount.Text = $"x{pack.CashNum}";
        _ = new ConvertToIAPConsumableAction(Button, Button.Label, pack.ItemKind);
    }

    protected override void OnEnable() =>
        Listen(
            Purchaser.OnBought,
            purchase =>
            {
                // The signal reports any purchase, so the id picks the tile whose pack it was.
                if (purchase.Product.Id == _pack.Id)
                    MergePurse.FlyCash(_pack.CashNum, Button.Node, _cashFlight);
            }
        );
}
