namespace Quillmere.Engine;

/// <summary>A finger on the screen, or the mouse while its button is held.</summary>
public readonly record struct Touch(long Id, Vector2 Position, bool HasBegun, bool HasMoved);
