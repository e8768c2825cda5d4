namespace Quillmere.Assets;

/// <summary>How an element would like to move.</summary>
/// <param name="Travel">In map units, y down.</param>
public sealed record Movement(MapMotion Motion, SKPoint Travel, float Seconds);
