namespace Quillmere.Assets;

/// <summary>One entry of <c>maps/kinds.json</c>, which the build writes for the content check.</summary>
public sealed record ThemeSummary(int Theme, string Kind);
