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
    public static DateTime ExpiredTime
    {
        get => Expiry.End;
        private set => Expiry.End = value;
    }

    /// <summary>
    /// The longest limited no-ads that a product grants (<see cref="IAPItemLimitedNoAd.Term"/>): the catalogue holds no
    /// such product. The clock's moves take the expiry with them, so that it never lies further ahead than this.
    /// </summary>
    private static readonly TimeSpan LongestTerm = TimeSpan.Zero;

    /// <inheritdoc cref="ExpiredTime"/>
    public static readonly SavedWait Expiry = new InPrefs(Key, LongestTerm);

    /// <summary>
    /// An expiry that cannot be read counts as none, and so does one further ahead than any term reaches (a save edited
    /// by hand), which would keep the ads off for years. One without its zone is an older save's wall-clock time.
    /// </summary>
    public static void Load()
    {
        var now = DebugSettings.UtcNow;
        Expiry.LoadChecked(DateTime.MinValue);
        IsLimited = ExpiredTime > now;
        if (!IsLimited)
            Reset();
        ApplyUnlimitedState();
        OnValueChanged.Raise(IsNoAd);
    }

    public static void Save() => Expiry.Save();

    public static void Reset()
    {
        Expiry.Delete();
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

    /// <summary>The expiry is kept in the preferences, as a text in UTC; the clock's total beside it, in the store.</summary>
    private sealed class InPrefs(string key, TimeSpan ahead) : SavedWait(key, ahead)
    {
        protected override DateTime? ReadMoment() =>
            DateTime.TryParse(
                Device.Current.Prefs.GetString(Key),
                CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind,
                out var time
            )
                ? SavedTime.ToUtc(time)
                : null;

        protected override void WriteMoment(DateTime moment) =>
            Device.Current.Prefs.SetString(Key, moment.ToString(UtcFormat, CultureInfo.InvariantCulture));

        protected override void DeleteMoment() => Device.Current.Prefs.DeleteKey(Key);
    }

    protected override void Update()
    {
        if (!IsLimited || ExpiredTime >= DebugSettings.UtcNow)
            return;
        Reset();
        OnValueChanged.Raise(IsNoAd);
    }
}
