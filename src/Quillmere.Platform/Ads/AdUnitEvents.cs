namespace Quillmere.Platform;

/// <summary>What the ad service reports about one kind of ad.</summary>
public sealed class AdUnitEvents
{
    public Signal OnLoaded { get; } = new();
    public Signal OnLoadFailed { get; } = new();
    public Signal OnDisplayed { get; } = new();
    public Signal OnDisplayFailed { get; } = new();

    /// <summary>A rewarded ad was watched to its end. It comes before <see cref="OnHidden"/>.</summary>
    public Signal OnRewarded { get; } = new();
    public Signal OnHidden { get; } = new();
}
