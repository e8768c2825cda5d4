/*
 * Lays out the store as one scrolling column, its rows built in the constructor in the order they
 * appear. Rows from AddLongRows, and those that Append adds later, are kept in _viewLong and stay
 * hidden until SeeMore shows them and hides its button. Whether that button is active therefore
 * tells which view is on. Separately from the view, HideWhatIsOwned swaps or hides offers by what
 * the player has bought.
 */
using static Quillmere.PurchaserConsumableProductIDType;
using static Quillmere.PurchaserNonconsumableProductIDType;

namespace Quillmere;

/// <summary>The store's shelves, filling their node. The short view has the offers and a few bundles; the long one, everything.</summary>
public sealed class StoreListComponent : Component
{
    public const float RowWidth = 900;
    private const float Gap = 26;
    private const float OwnedHeight = 124;

    private readonly List<Node> _viewLong = [];
    private readonly Node _seeMore;
    private readonly Node _footer;
    private readonly Node _limitedPack;
    /// <summary>
    /// Takes the limited pack's place once that is bought; HideWhatIsOwned leaves exactly one of
    /// the two shown.
    /// </summary>
    private readonly Node _limitedPackReplacement;
    private readonly Node[] _noAdTiles;

    public StoreListComponent(Node node)
        : base(node)
    {
        _ = new OwnedItemsView(node.Child("Owned").Sized(RowWidth, OwnedHeight).Pin(Anchor.Top));
        Scroll = Ui.List(node, "Shelves", Axis.Vertical, Gap, padding: 16).Fill(0, OwnedHeight + 8, 0, 0);
        var rows = Scroll.Content;

        _ = new BookBanner(rows);
        Heading("store_offers");
        _limitedPack = ShopItemTile.Of(rows, LIMITED_PACK).AsBundle(Palette.Pink).Tagged("store_once").Node;
        _limitedPackReplacement = ShopItemTile.Of(rows, BONUS_PACK).AsBundle(Palette.Pink).Node;
        _noAdTiles =
        [
            ShopItemTile.Of(rows, NO_AD_PACK).AsBundle(Palette.Violet).Node,
            ShopItemTile.Of(rows, NO_AD).AsBundle(Palette.Violet, "store_no_ad_note").Node,
        ];

        Heading("store_bundles");
        ShopItemTile.Of(rows, BOOSTER_PACK_15).AsBundle(Palette.Blue);
        ShopItemTile.Of(rows, BOOSTER_PACK_30).AsBundle(Palette.Blue).Tagged("store_popular");
        _seeMore = Ui.Button(rows, "SeeMore", "store_see_more", Palette.Orange, SeeMore).Node;

        // The row count taken here marks where the long view begins, so whatever SeasonEventStore
        // adds to the rows is caught too. The footer must be made after the Skip, or it would be
        // hidden with them.
        int shortRows = rows.Children.Count;
        AddLongRows(rows);
        _viewLong.AddRange(rows.Children.Skip(shortRows));
        _viewLong.ForEach(row => row.Hide());

        _footer = rows.Child("Footer").Sized(RowWidth, 180);
        new RestoreBtn(_footer).Pin(Anchor.Top, 0, -10);
        Ui.Text(_footer, "store_sandbox_note", 32, Palette.SoftInk).Pin(Anchor.Bottom, 0, 14);
    }

    public ScrollView Scroll { get; }

    /// <summary>Where among the rows another feature's offer goes to come first.</summary>
    public int OffersIndex => _limitedPack.SiblingIndex;

    /// <summary>Adds an empty row of <see cref="RowWidth"/> at the end of the long view, for another feature to fill.</summary>
    public Node Append(string name, float height)
    {
        // A row appended during the short view starts hidden and waits for SeeMore; one appended
        // later shows at once.
        var row = Scroll.Content.Child(name).Sized(RowWidth, height).Show(!_seeMore.ActiveSelf);
        _viewLong.Add(row);
        // The new row was added after the footer, which has to be moved back to the end.
        _footer.BringToFront();
        return row;
    }

    /// <summary>Draws a section's title across the top of a node.</summary>
    public static Node Heading(Node parent, string key)
    {
        var heading = parent.Child("Heading").Sized(RowWidth, 60).Pin(Anchor.Top);
        Ui.Pill(heading, "Rule", Palette.Sand).Sized(RowWidth - 20, 6);
        Ui.Text(Ui.Pill(heading, "Plate", Palette.Sand).Sized(440, 60).Node, key, 40).Fill(24, 4, 24, 4);
        return heading;
    }

    public void SeeMore()
    {
        _seeMore.Hide();
        _viewLong.ForEach(row => row.Show());
    }

    /// <summary>Shows the long view, scrolled to its end.</summary>
    public void ShowEnd()
    {
        SeeMore();
        // Arranges before Range is read, so that the range takes in the rows just shown and the
        // offset reaches the true end.
        Scroll.Content.Get<LineLayout>()!.Arrange();
        Scroll.Offset = Scroll.Range;
    }

    protected override void OnEnable()
    {
        // The direct call covers what was bought before the list was enabled; the signal covers
        // later purchases.
        HideWhatIsOwned();
        Listen(HelpItemCatalog.OnBought, HideWhatIsOwned);
    }

    /// <summary>
    /// Heading and Shelf add to Scroll.Content, the same node as rows, so Scroll must be set before
    /// this runs. The order of the calls is the order on the page.
    /// </summary>
    private void AddLongRows(Node rows)
    {
        ShopItemTile.Of(rows, BOOSTER_PACK_65).AsBundle(Palette.Blue);
        ShopItemTile.Of(rows, BOOSTER_PACK_122).AsBundle(Palette.Blue);
        ShopItemTile.Of(rows, BOOSTER_PACK_333).AsBundle(Palette.Orange).Tagged("store_best_value");

        Heading("store_help_items");
        Shelf(MAGNIFIER_3, MAGNIFIER_10, MAGNIFIER_70, MAGNIFIER_230);
        Shelf(COMPASS_3, COMPASS_10, COMPASS_70, COMPASS_230);
        Shelf(CLOCK_3, CLOCK_10, CLOCK_70, CLOCK_230);

        _ = new TicketsHeading(Heading("store_tickets").Named("TicketsHeading"));
        _ = new EnableAdskipTicket(ShopItemTile.Shelf(rows, AD_SKIP_TICKET_1, AD_SKIP_TICKET_2, AD_SKIP_TICKET_3));
        SeasonEventStore.AddPacks(rows, Gap);
    }

    private Node Heading(string key) => Heading(Scroll.Content, key);

    private void Shelf(params PurchaserConsumableProductIDType[] products) =>
        ShopItemTile.Shelf(Scroll.Content, products);

    private void HideWhatIsOwned()
    {
        bool hasLimitedPack = Purchaser.Instance.IsPurchased(LIMITED_PACK);
        _limitedPack.Show(!hasLimitedPack);
        _limitedPackReplacement.Show(hasLimitedPack);
        // Both tiles follow the one IsNoAd answer, not a check of their own product, so they show
        // and hide together.
        foreach (var tile in _noAdTiles)
            tile.Show(!Purchaser.Instance.IsNoAd());
    }
}
