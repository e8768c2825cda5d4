namespace Quillmere.Platform;

/// <summary>The identifiers of the game's three ad units.</summary>
public sealed record AdUnitSettings(
    string Inter = "house-interstitial",
    string Rewarded = "house-rewarded",
    string Banner = "house-banner"
);
