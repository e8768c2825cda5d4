/*
 * Adds a pass card to the store list and opens the purchase popup from its button. Init alone
 * decides whether the card shows, and it runs when the component is enabled and on game events, so
 * a delivered purchase hides the card.
 */
namespace Quillmere;

/// <summary>The pass's entry in the store list. It is only there while the pass can be bought.</summary>
public sealed class SeasonPassShop : Component
{
    private const float Height = 480;

    private readonly Node _card;

    public SeasonPassShop(StoreListComponent list)
        : base(list.Node)
    {
        _card = Ui.Box(list.Scroll.Content, "PassOffer", Palette.Violet.Lighter(0.2f), 44)
            .WithGradient(Palette.Violet.Darker(0.1f))
            .WithRim(Color.White, 6)
            .WithLip(Palette.Shadow, 8)
            .Sized(StoreListComponent.RowWidth, Height)
            .Node;
        _card.SiblingIndex = list.OffersIndex;
        var spot = _card.Child("Picture").At(Anchor.Left, 200, 0);
        Effects.Rays(spot, 380, Palette.Gold.WithAlpha(0.6f));
        Ui.Icon(spot, "crown", 240).Bobbing();
        var side = _card.Child("Text").Fill(390, 34, 36, 34);
        Ui.Label(side, "PassName", SeasonPassData.PassName, 76).Bold().DockTop(100);
        Ui.Text(side, "pass_shop_message", 38, Color.White).Wrapped().DockTop(160, 104);
        Ui.Button(
                side,
                "SeePass",
                "pass_activate",
                Palette.Orange,
                () => PopUpManager2.Instance.Open(QM.PopUpKey.SeasonPassPurchase, Init)
            )
            .Sized(400, 120)
            .Pin(Anchor.Bottom);
    }

    public void Init()
    {
        var data = ModelSeasonPass.Instance.Data;
        // IsButtonView is also true before the first season, so the pass can be bought then;
        // Purchase marks it prepaid and Start carries it into the season.
        _card.Show(!data.IsPurchase && data.IsButtonView);
    }

    protected override void OnEnable()
    {
        Init();
        // Listens without looking at the event's name, since Init reads the whole state afresh.
        Listen(QM.GameEvents.OnEvent, Init);
    }
}
