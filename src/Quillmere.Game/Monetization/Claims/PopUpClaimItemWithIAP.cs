/*
 * Offers product rows for one help item in a closed view, and swaps them for the whole store when
 * the player asks for more. SetItem picks the rows, and Contract, run on each enabling, returns to
 * the closed view and fits the panel to the rows then visible. SetItem must therefore come before
 * the dialog is shown, as in ClaimFlow, or the height and the limited pack would follow the
 * previous item.
 */
using static Quillmere.PurchaserConsumableProductIDType;

namespace Quillmere;

/// <summary>Offers a help item for money: a few fitting products at first, and the whole store on request.</summary>
public sealed class PopUpClaimItemWithIAP : PopUpClaimItemBase
{
    private const PurchaserNonconsumableProductIDType LimitedPack = PurchaserNonconsumableProductIDType.LIMITED_PACK;
    private const float Gap = 28;
    private const float FrameHeight = 130;
    private const float CenterYClosed = 70;
    private const float HeightExpanded = 1560;
    private const float TopExpanded = 130;
    private const float ResizeSeconds = 0.3f;

    private readonly DialogFrame _frame;
    private readonly Node _storeViewClosed;
    private readonly Node _compassPack;
    private readonly Node _limitedPack;
    private StoreListComponent? _storeViewExpanded;

    public PopUpClaimItemWithIAP(Node parent)
        : base(parent, PopUpType.ClaimItemWithIAP)
    {
        _frame = Frame("", 1080, 1000);
        Title = _frame.Title;
        _storeViewClosed = new LineLayout(_frame.Body.Child("Offers"), Axis.Vertical) { Spacing = Gap, Gravity = 0 }
            .Fill(0, -16, 0, 0)
            .Node;
        Description = Ui.Label(_storeViewClosed, "Description", "", 42).Wrapped().Sized(860, 112);
        // The three items with shelves get their own products in three sizes; any other listed
        // item falls to the booster bundle.
        AddItems(
            (_, type) =>
                type switch
                {
                    HelpItemType.Magnifier => ShopItemTile.Shelf(
                        _storeViewClosed,
                        MAGNIFIER_3,
                        MAGNIFIER_10,
                        MAGNIFIER_70
                    ),
                    HelpItemType.Compass => ShopItemTile.Shelf(_storeViewClosed, COMPASS_3, COMPASS_10, COMPASS_70),
                    HelpItemType.Clock => ShopItemTile.Shelf(_storeViewClosed, CLOCK_3, CLOCK_10, CLOCK_70),
                    _ => ShopItemTile.Of(_storeViewClosed, BOOSTER_PACK_30).AsBundle(Palette.Blue).Node,
                }
        );
        // The name makes the text keys: "ticket" gives claim_ticket_title and
        // claim_ticket_description.
        AddItem("ticket", HelpItemType.Ticket, TicketOffers());
        _compassPack = ShopItemTile.Of(_storeViewClosed, BOOSTER_PACK_15).AsBundle(Palette.Blue).Node;
        _limitedPack = ShopItemTile.Of(_storeViewClosed, LimitedPack).AsBundle(Palette.Pink).Tagged("store_once").Node;
        Ui.Button(_storeViewClosed, "SeeMore", "store_see_more", Palette.Orange, Expand).Small(400, 108);
    }

    /// <summary>
    /// Read from the closed view itself, so no separate flag has to be kept in step.
    /// </summary>
    public bool IsExpanded => !_storeViewClosed.ActiveSelf;

    protected override Label Title { get; }
    protected override Label Description { get; }

    /// <summary>
    /// Adds the frame to the visible rows and the gaps between them. Rows of 112, 300 and 108 give
    /// 130 + (140 + 328 + 136) - 28 = 706; the last subtraction drops the gap after the final row.
    /// </summary>
    private float HeightClosed =>
        FrameHeight + _storeViewClosed.Children.Where(row => row.ActiveSelf).Sum(row => row.Height + Gap) - Gap;

    public override void SetItem(HelpItemType itemType)
    {
        base.SetItem(itemType);
        _compassPack.Show(itemType is not (HelpItemType.Magnifier or HelpItemType.Ticket));
    }

    public void Expand()
    {
        _storeViewClosed.Hide();
        // Few players ask for it, so the whole store is built only now.
        _storeViewExpanded ??= new StoreListComponent(_frame.Body.Child("StoreList").Fill(0, -20, 0, -24));
        _storeViewExpanded.Show().SeeMore();
        // On a screen 1920 high, y is (1920 - 1560) / 2 - 130 = 50, which leaves 130 above a panel
        // placed from the centre.
        ChangeHeight(HeightExpanded, (Screen.Size.Y - HeightExpanded) / 2 - TopExpanded);
    }

    public void Contract()
    {
        _storeViewExpanded?.Hide();
        _storeViewClosed.Show();
        _limitedPack.Show(GetValue() != HelpItemType.Ticket && !Injector.Purchaser.IsPurchased(LimitedPack));
        // Comes after the rows are shown or hidden, since HeightClosed counts the active ones. The
        // size is set at once, not animated as in Expand.
        _frame.Panel.Sized(_frame.Panel.Width, HeightClosed).At(0, CenterYClosed);
    }

    public void ChangeHeight(float height, float y) =>
        _frame
            .Panel.ResizeTo(new(_frame.Panel.Width, height), ResizeSeconds, Ease.OutCirc)
            .MoveYTo(y, ResizeSeconds, Ease.OutCirc);

    protected override void OnEnable()
    {
        base.OnEnable();
        Contract();
    }

    private Node TicketOffers()
    {
        var offers = Ui.Column(_storeViewClosed, "TicketOffers", Gap);
        SeasonEventStore.AddPacks(offers, Gap);
        var watchAd = Ui.Button(offers, "WatchAd", "claim_ad_button", Palette.Orange);
        _ = new AdSkipButton(watchAd);
        _ = new AdTicketButton(watchAd);
        // Needs the packs and the button in place, since it sums their heights. HeightClosed in
        // turn reads this height as that of a single row.
        return offers.Sized(Description.Node.Width, offers.Children.Sum(row => row.Height + Gap) - Gap);
    }
}
