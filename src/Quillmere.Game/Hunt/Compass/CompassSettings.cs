namespace Quillmere;

/// <param name="SearchTimeLimit">How many seconds one compass lasts.</param>
public sealed record CompassSettings(float SearchTimeLimit = 20);
