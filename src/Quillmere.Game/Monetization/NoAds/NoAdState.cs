using System.Globalization;

namespace Quillmere;

/// <summary>Whether ads are off, for good or for a while. The banner goes the moment they are.</summary>
public sealed class NoAdState(Node node) : SingletonComponent<NoAdState>(node)
{
    public const string Key = "LimitedNoAdExpiredTime";
    private const string UtcFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    public static readonly Signal<bool> OnValueChanged = new();

    public static bool IsUnlimited { get; private set; }
    public static bool IsLimited { get; private set; }
    public static bool IsNoAd => IsUnlimited || IsLimited;

    /// <summary>
    /// When the limited no-ads ends, in UTC, so that it lasts its term whatever the wall clock does; the minimum means
    /// that there is none.
    /// </summary>
    public static DateTime ExpiredTime { get; private set; }

    /// <summary>
    /// The longest limited no-ads that a product grants (<see cref="IAPItemLimitedNoAd.Term"/>): the catalogue holds no
    /// such product. The clock's moves take the expiry with them, so that it never lies further ahead than this.
    /// </summary>
    private static readonly TimeSpan LongestTerm = TimeSpan.Zero;

    /// <summary>
    /// An expiry that cannot be read counts as none, and so does one further ahead than any term reaches (a save edited
    /// by hand), which would keep the ads off for years. One without its zone is an older save's wall-clock time.
    /// </summary>
    public static void Load()
    {
        var now = ClockSetBack.Now;
        ExpiredTime = Saved() ?? DateTime.MinValue;
        if (!CloudRow.IsPast(ExpiredTime, now + LongestTerm))
        {
            Log.Error($"The saved \"{Key}\" of {ExpiredTime:o} lies beyond any term and counts as none.");
            ExpiredTime = DateTime.MinValue;
        }
        IsLimited = ExpiredTime > now;
        if (!IsLimited)
            Reset();
        ApplyUnlimitedState();
        OnValueChanged.Raise(IsNoAd);
    }

    public static void Save() =>
        Device.Current.Prefs.SetString(Key, ExpiredTime.ToString(UtcFormat, CultureInfo.InvariantCulture));

    /// <summary>Moves the expiry with a clock that was set back or forward again, so that neither changes the term.</summary>
    public static void MoveBy(TimeSpan shift)
    {
        if (Saved() is not { } saved)
            return;
        ExpiredTime = SavedTime.Shift(saved, shift);
        Save();
    }

    public static void Reset()
    {
        Device.Current.Prefs.DeleteKey(Key);
        (ExpiredTime, IsLimited) = (DateTime.MinValue, false);
    }

    public static void ApplyUnlimitedState()
    {
        bool was = IsNoAd;
        IsUnlimited = Injector.Purchaser.IsNoAd();
        if (IsUnlimited)
            Injector.Ad.HideBanner();
        if (IsNoAd != was)
            OnValueChanged.Raise(IsNoAd);
    }

    protected override void Start()
    {
        UntilDestroyed(Purchaser.OnStateValueChanged.Add(ApplyUnlimitedState));
        Load();
    }

    private static DateTime? Saved() =>
        DateTime.TryParse(
            Device.Current.Prefs.GetString(Key),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var time
        )
            ? SavedTime.ToUtc(time)
            : null;

    protected override void Update()
    {
        if (!IsLimited || ExpiredTime >= ClockSetBack.Now)
            return;
        Reset();
        OnValueChanged.Raise(IsNoAd);
    }
}
