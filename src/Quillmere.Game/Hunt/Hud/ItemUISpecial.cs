namespace Quillmere;

/// <summary>The single tile of the challenge and daily modes.</summary>
public sealed class ItemUISpecial(Node node) : ItemUIGauge(node);
