namespace Quillmere;

/// <summary>Takes a tile that sells a no-ads product out of its list once any of them is owned.</summary>
public sealed class NoAdPackTile(Node node) : NoAdButton(node);
