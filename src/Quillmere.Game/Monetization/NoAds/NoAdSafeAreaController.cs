namespace Quillmere;

/// <summary>
/// Keeps room for the banner under the scene's safe areas: while it is on screen, and on the screens that show it for as
/// long as there are ads.
/// </summary>
public sealed class NoAdSafeAreaController : Component
{
    private const float TabletRatio = 1.6f;
    private static readonly Vector2 PhoneBanner = new(320, 50);
    private static readonly Vector2 TabletBanner = new(728, 90);

    private readonly List<SafeArea> _safeAreas = [];
    private Vector2 _screenSize = Screen.Size;

    private NoAdSafeAreaController()
        : base(Node.Root(nameof(NoAdSafeAreaController))) { }

    public static NoAdSafeAreaController Instance => field is { IsDestroyed: false } ? field : field = new();

    public static bool IsTablet =>
        MathF.Max(Screen.Size.X, Screen.Size.Y) / MathF.Min(Screen.Size.X, Screen.Size.Y) <= TabletRatio;

    /// <summary>The height of a banner as wide as the screen.</summary>
    public static float BannerHeight =>
        Screen.Size.X * (IsTablet ? TabletBanner.Y / TabletBanner.X : PhoneBanner.Y / PhoneBanner.X);

    public static void Adjust(SafeArea area) => Adjust(area, Injector.Purchaser.IsNoAd());

    public static void Adjust(SafeArea area, bool isPurchased)
    {
        area.PadBottom = !isPurchased && (area.ReservesBanner || Injector.Ad.IsBannerShown) ? BannerHeight : 0;
        area.Adjust();
    }

    public void AddSafeArea(SafeArea area)
    {
        _safeAreas.Add(area);
        Adjust(area);
    }

    public void OnValueChanged() => _safeAreas.ForEach(Adjust);

    protected override void OnEnable()
    {
        Listen(Purchaser.OnStateValueChanged, OnValueChanged);
        Listen(AdCallBacks.Banner.OnShown, OnValueChanged);
        Listen(AdCallBacks.Banner.OnHidden, OnValueChanged);
    }

    protected override void Update()
    {
        if (_screenSize == Screen.Size)
            return;
        _screenSize = Screen.Size;
        OnValueChanged();
    }
}
