namespace Quillmere;

public static class TransformEX
{
    /// <summary>Draws a node and everything under it on another <see cref="Layer"/>.</summary>
    public static void ChangeLayerRecursively(this Node node, int layer)
    {
        _ = node.Get<Canvas>() ?? new Canvas(node, layer);
        foreach (var inner in node.Tree())
            inner.Get<Canvas>()?.Order = layer;
    }
}
