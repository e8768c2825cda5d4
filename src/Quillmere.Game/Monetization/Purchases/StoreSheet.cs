namespace Quillmere;

/// <summary>The sandbox store's confirm sheet. The game is paused under it, as it is under a phone's.</summary>
public sealed class StoreSheet : Component
{
    private const float Height = 820;
    private const float Overhang = 80;

    private readonly SandboxStore _store;
    private readonly Node _cover;
    private readonly Node _sheet;
    private readonly Image _picture;
    private readonly Label _name;
    private readonly Label _price;
    private readonly ShopItemView _items;

    public StoreSheet(Node node, SandboxStore store)
        : base(node)
    {
        _store = store;
        node.IgnoresPause = true;
        _cover = node.Child(nameof(StoreSheet)).Fill().Blocking().Hide();
        _sheet = Ui.Box(_cover, "Sheet", Color.White, Ui.PanelRadius)
            .Sized(1040, Height + Overhang)
            .Pin(Anchor.Bottom)
            .Node;
        Ui.Icon(_sheet, "test-tube", 64).At(Anchor.TopLeft, 84, -80);
        Ui.Text(_sheet, "store_sheet_title", 46, Palette.SoftInk).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 136, -50);
        Ui.Box(_sheet, "Rule", Palette.Sky).DockTop(4, 146, 50);

        var product = _sheet.Child("Product").DockTop(230, 170, 50);
        _picture = Ui.Icon(product, null, 170).Pin(Anchor.Left);
        _name = Ui.Label(product, "Name", "", 52).Aligned(TextAlign.Left).Sized(520, 70).Pin(Anchor.Left, 200, 0);
        _price = Ui.Label(product, "Price", "", 58).Aligned(TextAlign.Right).Sized(200, 76).Pin(Anchor.Right);
        _items = new ShopItemView(product, 64, gravity: 0).Pin(Anchor.Left, 200, -44);

        var note = Ui.Box(_sheet, "Note", Palette.Sky, Ui.CardRadius).DockTop(160, 420, 50).Node;
        Ui.Paragraph(note, "store_sheet_note", size: 40).Fill(30, 14, 30, 14);
        var buttons = Ui.Row(_sheet, "Buttons", 28).DockTop(128, 630);
        Ui.Button(buttons, "Cancel", "store_sheet_cancel", Palette.SoftInk, () => Answer(false));
        Ui.Button(buttons, "Confirm", "store_sheet_buy", Palette.Blue, () => Answer(true));
    }

    protected override void OnEnable() => Listen(_store.OnAsked, Ask);

    private void Ask(StoreProduct product)
    {
        var data = Injector.IAPItemData.GetItemData(product.Id);
        _picture.Sprite = data?.ProductSprite;
        _name.Text = data is null ? product.Id : Localizer.Text(data.ProductNameLocalKey);
        _name.Node.Y = data?.ItemCounts is [_, ..] ? 50 : 0;
        _items.SetItems(data?.ItemCounts ?? []);
        _price.Text = product.LocalizedPriceString;
        _cover.Show();
        _sheet.KillTweens().At(0, -Height - Overhang).MoveYTo(-Overhang, 0.25f, Ease.OutCubic);
        Stage.Current.Pause();
    }

    private void Answer(bool confirmed)
    {
        _cover.Hide();
        Stage.Current.Resume();
        _store.Answer(confirmed);
    }
}
