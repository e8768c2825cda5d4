namespace Quillmere.Platform;

/// <summary>An ad network. Every answer comes on a later frame.</summary>
public interface IAdService
{
    Signal OnInitialized { get; }
    Signal<AdImpression> OnRevenuePaid { get; }
    string UserId { get; set; }

    /// <summary>The computers whose impressions must not be paid for.</summary>
    ISet<string> TestDevices { get; }

    AdUnitEvents EventsOf(AdType type);
    void Initialize(string sdkKey);
    bool IsReady(AdType type);
    void Load(AdType type, string adUnitId);

    /// <summary>Shows the loaded interstitial or rewarded ad, and uses it up.</summary>
    void Show(AdType type);

    /// <summary>Makes the banner at the bottom of the screen and loads it; it stays hidden until it is asked for.</summary>
    void CreateBanner(string adUnitId, Color background);
    void SetBannerShown(bool shown);

    /// <summary>Whether the banner is on screen: asked for, and loaded.</summary>
    bool IsBannerShown { get; }

    /// <summary>The banner has come onto the screen or gone from it.</summary>
    Signal OnBannerChanged { get; }
}
