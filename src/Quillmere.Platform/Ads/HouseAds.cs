namespace Quillmere.Platform;

/// <summary>
/// An ad network that serves only the game's own ads, and pays nothing for them. It keeps the state; the window draws
/// what <see cref="OnPresent"/> and <see cref="OnBannerChanged"/> ask for.
/// </summary>
public sealed class HouseAds(AdSettings settings) : IAdService
{
    private const string NetworkName = "House ads";
    private const float LoadSeconds = 0.2f;

    /// <summary>Long enough that reloading at once after a failure is no busy loop.</summary>
    private const float FailSeconds = 2;

    private readonly Dictionary<AdType, Unit> _units = new()
    {
        [AdType.Interstitial] = new("INTER"),
        [AdType.Rewarded] = new("REWARDED"),
        [AdType.Banner] = new("BANNER"),
    };
    private bool _isBannerWanted;

    /// <summary>The settings that the ads are shown by, such as how long each lasts.</summary>
    public AdSettings Settings => settings;

    public Signal OnInitialized { get; } = new();
    public Signal<AdImpression> OnRevenuePaid { get; } = new();

    /// <summary>A full-screen ad is to be drawn until <see cref="Dismiss"/>.</summary>
    public Signal<AdType> OnPresent { get; } = new();
    public Signal OnBannerChanged { get; } = new();

    public string UserId { get; set; } = "";
    public ISet<string> TestDevices { get; } = new HashSet<string>();
    public bool HasFill { get; set; } = settings.HasFill;

    /// <summary>The full-screen ad that covers the game, if any.</summary>
    public AdType? Showing { get; private set; }
    public bool IsBannerShown { get; private set; }
    public Color BannerBackground { get; private set; }

    public AdUnitEvents EventsOf(AdType type) => _units[type].Events;

    public void Initialize(string sdkKey)
    {
        if (settings.IsAvailable)
            MainThread.Post(OnInitialized.Raise);
    }

    public bool IsReady(AdType type) => _units[type].IsLoaded;

    public void Load(AdType type, string adUnitId)
    {
        var unit = _units[type];
        if (unit.IsLoading || unit.IsLoaded)
            return;
        bool fills = HasFill;
        (unit.Id, unit.IsLoading) = (adUnitId, true);
        MainThread.After(
            fills ? LoadSeconds : FailSeconds,
            () =>
            {
                (unit.IsLoading, unit.IsLoaded) = (false, fills);
                (fills ? unit.Events.OnLoaded : unit.Events.OnLoadFailed).Raise();
                RefreshBanner();
            }
        );
    }

    public void Show(AdType type)
    {
        var unit = _units[type];
        if (!unit.IsLoaded || Showing is not null)
        {
            MainThread.Post(unit.Events.OnDisplayFailed.Raise);
            return;
        }
        (unit.IsLoaded, Showing) = (false, type);
        MainThread.Post(() =>
        {
            OnPresent.Raise(type);
            unit.Events.OnDisplayed.Raise();
            ReportImpression(type);
        });
    }

    /// <summary>The player has closed the full-screen ad.</summary>
    public void Dismiss(bool wasWatched)
    {
        if (Showing is not { } type)
            return;
        Showing = null;
        if (wasWatched && type == AdType.Rewarded)
            EventsOf(type).OnRewarded.Raise();
        EventsOf(type).OnHidden.Raise();
    }

    public void CreateBanner(string adUnitId, Color background)
    {
        BannerBackground = background;
        Load(AdType.Banner, adUnitId);
    }

    public void SetBannerShown(bool shown)
    {
        _isBannerWanted = shown;
        MainThread.Post(RefreshBanner);
    }

    private void RefreshBanner()
    {
        if (IsBannerShown == (_isBannerWanted && IsReady(AdType.Banner)))
            return;
        IsBannerShown = !IsBannerShown;
        OnBannerChanged.Raise();
        if (IsBannerShown)
            ReportImpression(AdType.Banner);
    }

    private void ReportImpression(AdType type) =>
        OnRevenuePaid.Raise(new(type, _units[type].Id, NetworkName, "", _units[type].Format, 0));

    private sealed class Unit(string format)
    {
        public string Format => format;
        public AdUnitEvents Events { get; } = new();
        public string Id { get; set; } = "";
        public bool IsLoading { get; set; }
        public bool IsLoaded { get; set; }
    }
}
