namespace Quillmere.Platform;

/// <summary>The "ads" section of the settings.</summary>
public sealed record AdSettings
{
    public string SdkKey { get; init; } = "";
    public string TestDeviceId { get; init; } = "";

    /// <summary>What paid impressions name as their platform.</summary>
    public string PlatformName { get; init; } = "house";
    public AdUnitSettings Units { get; init; } = new();

    /// <summary>False is an ad service that never becomes ready.</summary>
    public bool IsAvailable { get; init; } = true;

    /// <summary>False makes every load fail.</summary>
    public bool HasFill { get; init; } = true;

    /// <summary>How long a rewarded ad must be watched.</summary>
    /// <remarks>Counted down in whole seconds.</remarks>
    [Within(0, int.MaxValue)]
    public float RewardedSeconds { get; init; } = 8;

    /// <summary>How long an interstitial shows before it can be closed.</summary>
    [Within(0, int.MaxValue)]
    public float InterstitialSeconds { get; init; } = 3;
}
