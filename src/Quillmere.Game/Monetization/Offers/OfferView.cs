/*
 * Lays out one dialog body that can be refilled with another product at any time. Both SetProduct
 * overloads go through Fill, which updates everything but the product behind the buy button; they
 * set that themselves, and only if the product was found.
 */
namespace Quillmere;

/// <summary>One product filling a dialog: its picture, a word about it, what it holds and its price.</summary>
public sealed class OfferView
{
    /// <summary>
    /// The panel's height with the well of contents showing; dialogs pass it to Frame, and Fill
    /// takes the well's height off when the well is hidden.
    /// </summary>
    public const float Height = 1080;

    private readonly DialogFrame _frame;
    private readonly Image _picture;
    private readonly Label _count;
    private readonly Node _well;
    private readonly ShopItemView _items;
    private readonly BuyItemBtn _buyItem;
    private readonly BuyItemBtnNonConsumable _buyItemNonConsumable;

    public OfferView(DialogFrame frame, string messageKey)
    {
        _frame = frame;
        (_picture, var message) = frame.AddNotice("wrapped-gift", messageKey);
        message.DockTop(170, 330, 16);
        _count = Ui.Label(_picture.Node, "Count", "", 76).Bold().Sized(220, 100).At(150, -80);
        _well = Ui.Well(frame.Body, "Contents").DockTop(220, 524).Node;
        _items = new ShopItemView(_well, 132);
        // Both buttons are pinned to the same place, so Fill must show exactly one of them.
        _buyItem = new BuyItemBtn(frame.Body, default).Pin(Anchor.Bottom);
        _buyItemNonConsumable = new BuyItemBtnNonConsumable(frame.Body, default).Pin(Anchor.Bottom);
    }

    public void SetProduct(PurchaserConsumableProductIDType type)
    {
        if (Fill(Injector.IAPItemData.GetItemData(type), isConsumable: true))
            _buyItem.ItemType = type;
    }

    public void SetProduct(PurchaserNonconsumableProductIDType type)
    {
        if (Fill(Injector.IAPItemData.GetItemData(type), isConsumable: false))
            _buyItemNonConsumable.ItemType = type;
    }

    /// <summary>
    /// Returns false for an unknown product before touching anything, so the view keeps its
    /// previous product and button.
    /// </summary>
    private bool Fill(IAPItemData.ItemDataSet? product, bool isConsumable)
    {
        if (product is null)
            return false;
        // Two or more kinds of item make a pack, listed in the well. A single kind, say 5 of one
        // item, hides the well and reads "x5" on the picture; with no items, both stay away.
        bool isPack = product.ItemCounts.Length > 1;
        _frame.Title.Text = Localizer.Text(product.ProductNameLocalKey);
        _frame.Panel.Height = isPack ? Height : Height - _well.Height;
        _picture.Sprite = product.ProductSprite;
        _count.Text = product.ItemCounts is [var only] ? $"x{only.Count}" : "";
        _well.Show(isPack);
        _items.SetItems(product.ItemCounts);
        _buyItem.Show(isConsumable);
        _buyItemNonConsumable.Show(!isConsumable);
        return true;
    }
}
