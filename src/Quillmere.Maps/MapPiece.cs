namespace Quillmere.Maps;

/// <summary>One piece of still scenery: a drawing and where it stands.</summary>
public readonly record struct MapPiece(int Drawing, SKMatrix Placement);
