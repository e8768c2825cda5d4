/*
 * Fills a strip at the bottom of the window with house ads while HouseAds reports its banner as
 * shown. Each change signal runs Refresh, which restarts the cycle; ShowNext then rebuilds the
 * card and schedules itself again after 45 seconds. A press on the card hands the ad's feature to
 * HouseAdVisit.
 */
namespace Quillmere;

/// <summary>The banner along the bottom of the window. It turns to the next house ad now and then.</summary>
public sealed class HouseBanner : Component
{
    private const float SecondsPerAd = 45;
    private const float TextLeft = 176;

    private readonly HouseAds _ads;
    private readonly Box _strip;
    private int _index;

    public HouseBanner(Node node, HouseAds ads)
        : base(node)
    {
        _ads = ads;
        _strip = Ui.Box(node, "Banner", Color.White).DockBottom(0).Blocking().Hide();
    }

    protected override void OnEnable() => Listen(_ads.OnBannerChanged, Refresh);

    protected override void Update()
    {
        if (_strip.Node.Height != NoAdSafeAreaController.BannerHeight)
            _strip.DockBottom(NoAdSafeAreaController.BannerHeight);
    }

    private void Refresh()
    {
        // Drops the pending turn first; otherwise each refresh would start another ShowNext chain
        // beside the old one, and a hidden banner would go on turning.
        StopRoutines();
        _strip.Color = _ads.BannerBackground;
        _strip.Show(_ads.IsBannerShown);
        if (_ads.IsBannerShown)
            ShowNext();
    }

    private void ShowNext()
    {
        // The remainder wraps the index: with three ads, 0 to 4 give ads 0, 1, 2, 0, 1. A refresh
        // goes on with the next ad.
        var ad = HouseAd.All[_index++ % HouseAd.All.Length];
        _strip.Node.DestroyChildren();
        var card = Ui.Box(_strip.Node, "BannerAd", ad.Color.Lighter(0.84f), 26).Fill(12).Node;
        Ui.Pressable(card, () => HouseAdVisit.Visit(ad.Opens));
        Ui.Icon(card, ad.Picture, 108).At(Anchor.Left, 90, 0);
        Ui.Text(card, ad.Title, 44, ad.Color.Darker(0.35f))
            .Aligned(TextAlign.Left)
            .Sized(640, 58)
            .Pin(Anchor.Left, TextLeft, 26);
        Ui.Text(card, ad.Line, 32).Aligned(TextAlign.Left).Sized(850, 44).Pin(Anchor.Left, TextLeft, -28);
        HouseAd.Mark(card, 40).Pin(Anchor.TopRight, -14, -14);
        card.Faded(0).FadeIn(0.4f);
        After(SecondsPerAd, ShowNext);
    }
}
