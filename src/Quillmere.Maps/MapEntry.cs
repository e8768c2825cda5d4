namespace Quillmere.Maps;

/// <summary>One entry of <c>maps/index.json</c>, which lists the themes in order.</summary>
/// <param name="Address">The map file's name, in the assets' <c>maps</c> folder or on a content server.</param>
/// <param name="Sha256">The map file's hash, in lower-case hexadecimal.</param>
public sealed record MapEntry(int Theme, string Address, string Sha256);
