using System.Globalization;

namespace Quillmere;

/// <summary>Whether ads are off, for good or for a while. The banner goes the moment they are.</summary>
public sealed class NoAdState(Node node) : SingletonComponent<NoAdState>(node)
{
    public const string Key = "LimitedNoAdExpiredTime";

    public static readonly Signal<bool> OnValueChanged = new();

    public static bool IsUnlimited { get; private set; }
    public static bool IsLimited { get; private set; }
    public static bool IsNoAd => IsUnlimited || IsLimited;

    /// <summary>When the limited no-ads ends; the minimum means that there is none.</summary>
    public static DateTime ExpiredTime { get; private set; }

    /// <summary>An expiry that cannot be read counts as none.</summary>
    public static void Load()
    {
        ExpiredTime = DateTime.TryParse(Device.Current.Prefs.GetString(Key), CultureInfo.InvariantCulture, out var time)
            ? time
            : DateTime.MinValue;
        IsLimited = ExpiredTime > DebugStageSetting.DebugNowTime;
        if (!IsLimited)
            Reset();
        ApplyUnlimitedState();
        OnValueChanged.Raise(IsNoAd);
    }

    public static void Save() =>
        Device.Current.Prefs.SetString(Key, ExpiredTime.ToString("s", CultureInfo.InvariantCulture));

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

    protected override void Update()
    {
        if (!IsLimited || ExpiredTime >= DebugStageSetting.DebugNowTime)
            return;
        Reset();
        OnValueChanged.Raise(IsNoAd);
    }
}
