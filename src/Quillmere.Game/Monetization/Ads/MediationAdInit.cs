/*
 * Joins the ad service to the game's callbacks and asks for new ads as old ones are used.
 * _Initialize connects the handlers and starts the network; once that reports itself initialized,
 * the first interstitial, rewarded ad and banner are requested. The name and count of the current
 * reward are kept in fields, which the rewarded handlers read as they fire. Revenue reports take
 * their own path to analytics.
 */
namespace Quillmere.QM;

/// <summary>Keeps one ad of each kind loaded, and passes what the ad network reports on to <see cref="AdCallBacks"/>.</summary>
public sealed class MediationAdInit(IAdService network, AdSettings settings) : AdInitBase
{
    private bool _isInitialized;
    /// <summary>
    /// Written by _ShowRewarded and read when a rewarded event fires. There is one pair, so a later
    /// show call replaces the reward of an earlier one.
    /// </summary>
    private string _rewardName = "";
    private int _rewardCount;

    public override bool IsInitialized => _isInitialized;
    public override bool IsInterstitialReady => network.IsReady(AdType.Interstitial);
    public override bool IsRewardedReady => network.IsReady(AdType.Rewarded);
    public override bool IsBannerShown => network.IsBannerShown;

    public void LoadInterstitial() => network.Load(AdType.Interstitial, settings.Units.Inter);

    public void LoadRewarded() => network.Load(AdType.Rewarded, settings.Units.Rewarded);

    public void LoadBanner() => CreateBannerAd();

    public void RequestBanner() => CreateBannerAd();

    public void CreateBannerAd() => network.CreateBanner(settings.Units.Banner, Color.White);

    public override void HideBanner() => network.SetBannerShown(false);

    protected override void _Initialize()
    {
        if (_isInitialized)
            return;
        RelayInterstitial(network.EventsOf(AdType.Interstitial));
        RelayRewarded(network.EventsOf(AdType.Rewarded));
        network.EventsOf(AdType.Banner).OnLoaded.Add(AdCallBacks.Banner.OnLoaded.Raise);
        network.EventsOf(AdType.Banner).OnLoadFailed.Add(AdCallBacks.Banner.OnLoadFailed.Raise);
        // The signal does not say which way the banner changed, so the state is read from the
        // network as it fires.
        network.OnBannerChanged.Add(() =>
            (network.IsBannerShown ? AdCallBacks.Banner.OnShown : AdCallBacks.Banner.OnHidden).Raise()
        );
        network.OnInitialized.Add(OnSdkInitializedEvent);
        network.OnRevenuePaid.Add(OnAdRevenuePaidEvent);
        network.UserId = AttributionConnect.GetAnalyticsInstallationId();
        // Comes last, so that an initialization reported during this call already finds its
        // handler and the user id in place.
        network.Initialize(settings.SdkKey);
    }

    protected override void _ShowInterstitial() => network.Show(AdType.Interstitial);

    /// <summary>
    /// Stores the reward before showing the ad, so that even an event raised during the call
    /// carries this reward.
    /// </summary>
    protected override void _ShowRewarded(string rewardName, int rewardCount)
    {
        (_rewardName, _rewardCount) = (rewardName, rewardCount);
        network.Show(AdType.Rewarded);
    }

    protected override void _ShowBanner() => network.SetBannerShown(true);

    /// <summary>
    /// Asks for another ad on a failed load, a display, a failed display and a closing. An ad that
    /// is displayed and then closed therefore calls load twice.
    /// </summary>
    private static void KeepLoaded(AdUnitEvents events, Action load)
    {
        foreach (
            var signal in new[] { events.OnLoadFailed, events.OnDisplayed, events.OnDisplayFailed, events.OnHidden }
        )
            signal.Add(load);
    }

    private void OnSdkInitializedEvent()
    {
        // Set before the signal below, so that its listeners find IsInitialized true and the first
        // loads already requested.
        _isInitialized = true;
        LoadInterstitial();
        LoadRewarded();
        CreateBannerAd();
        AdCallBacks.OnSdkInitialized.Raise();
    }

    private void OnAdRevenuePaidEvent(AdImpression ad)
    {
        const string Currency = "USD";
        var analytics = Device.Current.Analytics;
        var paid = new AdRevenuePaid(
            ad.Type,
            settings.PlatformName,
            ad.NetworkName,
            ad.AdUnitId,
            ad.Placement,
            ad.Format,
            ad.Revenue,
            Currency
        );
        analytics.Main.Event("ad_impression", paid.ToDictionary());
        analytics.Design.AdShown(
            ad.Type,
            ad.NetworkName,
            ad.Placement,
            new() { ["revenue"] = ad.Revenue, ["currency"] = Currency }
        );
        // The two reports above cover every ad type; the custom one is limited to these three.
        if (ad.Type is AdType.Interstitial or AdType.Rewarded or AdType.Banner)
            analytics.Custom.Ad(ad.Type, "", ad.AdUnitId, ad.NetworkName);
    }

    private void RelayInterstitial(AdUnitEvents events)
    {
        events.OnLoaded.Add(AdCallBacks.Interstitial.OnLoaded.Raise);
        events.OnLoadFailed.Add(AdCallBacks.Interstitial.OnLoadFailed.Raise);
        events.OnDisplayed.Add(AdCallBacks.Interstitial.OnOpen.Raise);
        events.OnDisplayFailed.Add(AdCallBacks.Interstitial.OnOpenFailed.Raise);
        events.OnHidden.Add(AdCallBacks.Interstitial.OnClosed.Raise);
        KeepLoaded(events, LoadInterstitial);
    }

    private void RelayRewarded(AdUnitEvents events)
    {
        events.OnLoaded.Add(AdCallBacks.Rewarded.OnLoaded.Raise);
        events.OnLoadFailed.Add(AdCallBacks.Rewarded.OnLoadFailed.Raise);
        // The lambda reads the name as the event fires. Passing the field's value here would
        // freeze the one held at registration.
        events.OnDisplayed.Add(() => AdCallBacks.Rewarded.OnOpen.Raise(_rewardName));
        events.OnDisplayFailed.Add(() => AdCallBacks.Rewarded.OnOpenFailed.Raise(_rewardName));
        events.OnRewarded.Add(() => AdCallBacks.Rewarded.OnReceivedReward.Raise(_rewardName, _rewardCount));
        // One earned reward raises both signals with the same name and count, so a listener that
        // grants goods on both would grant them twice.
        events.OnRewarded.Add(() => AdCallBacks.Rewarded.OnReceivedRewardPure.Raise(_rewardName, _rewardCount));
        events.OnHidden.Add(() => AdCallBacks.Rewarded.OnClosed.Raise(_rewardName));
        KeepLoaded(events, LoadRewarded);
    }
}
