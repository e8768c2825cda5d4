/*
 * Shows the product that the sandbox store asks about and passes the player's answer back. The
 * constructor lays out empty views once; the store's OnAsked signal then makes Ask fill them and
 * open the sheet. Either button ends in the store's Answer, with true for buying and false for
 * cancelling.
 */
namespace Quillmere;

/// <summary>The sandbox store's confirm sheet. The game is paused under it, as it is under a phone's.</summary>
public sealed class StoreSheet : Sheet
{
    private readonly SandboxStore _store;
    private readonly Image _picture;
    private readonly Label _name;
    private readonly Label _price;
    private readonly ShopItemView _items;

    public StoreSheet(Node node, SandboxStore store)
        : base(node, "test-tube", "store_sheet_title", 820)
    {
        _store = store;

        var product = Face.Child("Product").DockTop(230, 170, 50);
        _picture = Ui.Icon(product, null, 170).Pin(Anchor.Left);
        _name = Ui.Label(product, "Name", "", 52).Aligned(TextAlign.Left).Sized(520, 70).Pin(Anchor.Left, 200, 0);
        _price = Ui.Label(product, "Price", "", 58).Aligned(TextAlign.Right).Sized(200, 76).Pin(Anchor.Right);
        _items = new ShopItemView(product, 64, gravity: 0).Pin(Anchor.Left, 200, -44);

        AddNote("store_sheet_note", 420);
        AddAnswer("Cancel", "store_sheet_cancel", Palette.SoftInk, () => store.Answer(false));
        AddAnswer("Confirm", "store_sheet_buy", Palette.Blue, () => store.Answer(true));
    }

    protected override void OnEnable() => Listen(_store.OnAsked, Ask);

    /// <summary>
    /// Sets each view anew, so nothing of the product asked about before remains.
    /// </summary>
    private void Ask(StoreProduct product)
    {
        var data = Injector.IAPItemData.GetItemData(product.Id);
        var goods = PurchaseGrants.GoodsOf(product.Id);
        _picture.Sprite = data?.ProductSprite;
        // A feature's own name comes first, then the localized catalogue name, and the bare id if
        // the catalogue has no data.
        _name.Text =
            PurchaseGrants.NameOf(product.Id) ?? (data is null ? product.Id : Localizer.Text(data.ProductNameLocalKey));
        // With goods to list, the name moves to 50 to leave room for their row at -44; otherwise
        // it stays centred.
        _name.Node.Y = goods is [_, ..] ? 50 : 0;
        _items.SetGoods(goods);
        _price.Text = product.LocalizedPriceString;
        Open();
    }
}
