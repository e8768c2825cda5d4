namespace Quillmere.Maps;

/// <summary>Something a map shows, any number of times. The picture's cull rectangle is its frame.</summary>
/// <param name="PackName">Its name in the picture pack, or null for a shape that the map carries itself.</param>
public sealed record MapDrawing(SKPicture Picture, string? PackName = null);
