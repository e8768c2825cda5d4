/*
 * Builds a sheet with four pages and three currency counters. The constructor makes the counters
 * first, then the icon flights that land on them, then tabs, pages and goods, because each step
 * uses nodes from an earlier one. OnEnable shows or hides the parts that depend on switches and
 * progress. The static Open methods fetch the popup, choose its tab and then open it.
 */
namespace Quillmere;

/// <summary>The merge game's shop: boosts, the city, expert draws, and offers.</summary>
public sealed class PopUpMargeGameStore : TabbedSheet
{
    /// <summary>
    /// These index the tabs and the pages alike, so their values must follow the order in which
    /// _tabs is filled.
    /// </summary>
    public const int BoostTab = 0;
    public const int CityTab = 1;
    public const int ExpertTab = 2;
    public const int OfferTab = 3;

    private const float TabWidth = 219;

    private readonly ToggleGroupChildUI[] _tabs;
    private readonly Node _ticketCounter;
    private readonly Node[] _giftTicketObjs;

    public PopUpMargeGameStore(Node parent)
        : base(parent, "merge_shop")
    {
        var counters = Ui.Row(Sheet.Body, "Counters", 44).DockTop(72, -14);
        var coinView = new WalletViewDouble(
            Counter(counters, "ShopCoins", MergePurse.CoinIcon),
            CurrencyKindDouble.MergeCoin
        );
        var cashView = new WalletView(Counter(counters, "ShopCash", MergePurse.CashIcon), CurrencyKind.MergeCash);
        // Climbs from the label to the pill around it, so that hiding the counter takes its icon
        // away too.
        _ticketCounter = new WalletView(
            Counter(counters, "ShopTickets", MergePurse.TicketIcon),
            CurrencyKind.MergeGiftTicket
        )
            .Node
            .Parent!;

        // MergePurse adds the coins first and then winds the counter back: with 100 coins after a
        // gain of 30, it shows 70 as the icons set off. OnComplete writes the wallet's own
        // balance, whatever the flight last displayed.
        var coinFlight = new IconEffect(
            Node.Child("CoinFlight"),
            IconEffectManager.MergeCoin,
            MergePurse.CoinIcon,
            coinView.Node
        )
        {
            OnValueChangeDouble = coinView.PopValue,
            OnComplete = () => coinView.ViewUpdate(MergePurse.Coins),
        };
        var cashFlight = new IconEffect(
            Node.Child("CashFlight"),
            IconEffectManager.MergeCash,
            MergePurse.CashIcon,
            cashView.Node
        )
        {
            OnValueChangeDouble = cashView.PopValue,
            OnComplete = () => cashView.ViewUpdate(MergePurse.Cash),
        };

        var bar = Ui.Row(Sheet.Body, "Tabs", 12).DockBottom(92, -10);
        _tabs =
        [
            ToggleGroupChildUI.Pill(bar, "BoostTab", "merge_tab_boosts", TabWidth),
            ToggleGroupChildUI.Pill(bar, "CityTab", "merge_tab_city", TabWidth),
            ToggleGroupChildUI.Pill(bar, "ExpertTab", "merge_experts", TabWidth),
            ToggleGroupChildUI.Pill(bar, "OfferTab", "merge_tab_offers", TabWidth),
        ];
        _ = new MergeBoostBatch(_tabs[BoostTab].Node);
        _ = new MergeCityBatch(_tabs[CityTab].Node);
        _ = new MergeExpertBatch(_tabs[ExpertTab].Node);

        // The margins leave room for the 72-high counters above and the 92-high tab bar below, so
        // they must change along with those.
        var pages = AddPages(_tabs, top: 78, bottom: 104);
        _ = new MergeGameBoostStore(pages[BoostTab]);
        _ = new MargeGameCityShop(pages[CityTab]);
        _ = new MargeGameExpertShop(pages[ExpertTab]);

        var offers = Ui.List(pages[OfferTab], "Offers", Axis.Vertical, 14, 6).Fill().Content;
        var cash = Shelf(offers, "merge_shelf_cash").Tiles;
        _ = new CashAdTile(cash, cashFlight);
        foreach (var pack in Purchaser.Settings.MergeCash)
            _ = new MergeGameStoreContents(cash, pack, cashFlight);
        var coins = Shelf(offers, "merge_shelf_coins").Tiles;
        foreach (var trade in MergeShopSettings.Instance.Coins)
            _ = new MergeGameStoreContentsCoin(coins, trade, coinFlight);
        var tickets = Shelf(offers, "merge_shelf_tickets");
        foreach (var trade in MergeShopSettings.Instance.GiftTickets)
            _ = new MergeGameStoreContentsGiftTicket(tickets.Tiles, trade);
        // Heading and tiles are kept as a pair, since hiding the tiles alone would leave a title
        // over nothing.
        _giftTicketObjs = [tickets.Heading, tickets.Tiles];
    }

    public override string Key => PopUpKeyMargeGame.SHOP;

    public static void OpenBoost() => OpenAt(BoostTab);

    public static void OpenCity() => OpenAt(CityTab);

    public static void OpenExpert() => OpenAt(ExpertTab);

    public static void OpenOffer() => OpenAt(OfferTab);

    protected override void OnEnable()
    {
        // Read on each enabling, because the tickets can be unlocked after the popup was built.
        bool sellsTickets = ModelMergeGame.Instance.IsGiftTicketPopView;
        _tabs[CityTab].Show(MergeGameConstant.MergeCityEnable);
        _tabs[ExpertTab].Show(MergeGameConstant.MergeExpertEnable);
        // Tickets already owned keep their counter visible: with 3 tickets and the flag still
        // false, the counter shows but the shelf does not.
        _ticketCounter.SetActive(sellsTickets || MergePurse.Tickets > 0);
        foreach (var node in _giftTicketObjs)
            node.SetActive(sellsTickets);
    }

    private static void OpenAt(int tab)
    {
        // The tab changes before the opening, so for a hidden shop ChangeTab finds IsShown false
        // and switches without the transition. The popup must be registered under this key, as a
        // null result is not handled.
        var shop = Merge.PopUpManager.Instance.Get<PopUpMargeGameStore>(PopUpKeyMargeGame.SHOP)!;
        shop.ChangeTab(tab);
        shop.Open();
    }

    /// <summary>
    /// Returns the inner label and not the pill, as that is what the wallet views write to.
    /// </summary>
    private static Label Counter(Node parent, string name, Sprite icon)
    {
        var pill = Ui.Well(parent, $"{name}Counter", 34).Sized(250, 68).Node;
        Ui.Icon(pill, icon, 76).At(Anchor.Left, 20, 0);
        return Ui.Label(pill, name, "", 42).Fill(66, 6, 20, 6);
    }

    /// <summary>
    /// Three tiles of 288 and two gaps of 20 make 904, exactly ShopRow.Width, so a change to any of
    /// them upsets the row. The height starts at 0 and follows the tiles through FitsContent.
    /// </summary>
    private static (Node Heading, Node Tiles) Shelf(Node list, string titleKey) =>
        (
            Ui.Text(list, titleKey, 42, Palette.SoftInk).Node,
            new GridLayout(list.Child("Shelf").Sized(ShopRow.Width, 0), 3, ShopTile.Size)
            {
                Spacing = 20,
                FitsContent = true,
            }.Node
        );
}
