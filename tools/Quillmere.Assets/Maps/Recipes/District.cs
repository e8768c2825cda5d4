namespace Quillmere.Assets;

/// <summary>A stretch of a map: a quarter, a field, a lake, a road.</summary>
/// <param name="Shape">See <see cref="Outline"/>.</param>
/// <param name="Ground">What it is painted with; without one, what lies under it shows.</param>
/// <param name="Fill">The names of the fills that furnish it, with spaces between.</param>
public sealed record District(string Shape, string? Ground = null, string Fill = "");
